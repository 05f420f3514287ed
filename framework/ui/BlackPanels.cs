namespace SeasideHotel.Framework.UI;

/// <summary>
/// Dims what is behind it by fading the image on its object, and switches itself off once it is clear.
/// </summary>
public abstract class BlackPanel : Component, IUpdate
{
    private const float SLOWEST_FADE = 0.01f;
    private const float CLOSE_ENOUGH = 0.01f;

    private float _targetAlpha;
    private float _fadeSpeed;
    private Action? _fadeOutDone;

    public bool Activation
    {
        get => SceneObject.IsActive;
        set => SceneObject.SetActive(value);
    }

    /// <summary>How dark it gets.</summary>
    public float TargetAlpha { get; set; } = 0.75f;

    protected float Alpha
    {
        get => BlackImage.Color.A;
        set => BlackImage.Color = BlackImage.Color.WithAlpha(value);
    }

    private Image BlackImage => field ??= SceneObject.Require<Image>();

    public void DisableScreen()
    {
        _fadeSpeed = 0;
        Activation = false;
        Alpha = 0;
    }

    public void Update()
    {
        if (_fadeSpeed <= 0)
            return;

        if (MathF.Abs(_targetAlpha - Alpha) > CLOSE_ENOUGH)
        {
            var step = Runtime.Clock.DeltaTime * _fadeSpeed;
            Alpha += Math.Clamp(_targetAlpha - Alpha, -step, step);
            return;
        }

        _fadeSpeed = 0;
        Alpha = _targetAlpha;
        if (_targetAlpha != 0)
            return;

        // Switched off first, because the callback may well open a screen that wants the panel back.
        Activation = false;
        FinishFadeOut();
    }

    protected void BeginFadeIn(float seconds)
    {
        FinishFadeOut();
        FadeTowards(TargetAlpha, seconds);
        Activation = true;
    }

    protected void BeginFadeOut(float seconds, Action? fadeOutDone)
    {
        _fadeOutDone = fadeOutDone;
        FadeTowards(0, seconds);
    }

    private void FadeTowards(float alpha, float seconds)
    {
        _targetAlpha = alpha;
        _fadeSpeed = seconds > 0 ? MathF.Max(MathF.Abs(alpha - Alpha) / seconds, SLOWEST_FADE) : float.MaxValue;
    }

    private void FinishFadeOut()
    {
        var fadeOutDone = _fadeOutDone;
        _fadeOutDone = null;
        fadeOutDone?.Invoke();
    }
}

/// <summary>The dim panel that the screens share.</summary>
public sealed class ImageBlackPanel : BlackPanel
{
    public float FadeInLength { get; init; } = 0.15f;
    public float FadeOutLength { get; init; } = 0.15f;
    public Transform TransformRef => Transform;

    public void Initialization(string name, Transform parent)
    {
        SceneObject.Name = name;
        DisableScreen();
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.SiblingIndex = 0;
    }

    public void ShowIn()
    {
        Transform.BringToFront();
        BeginFadeIn(FadeInLength);
    }

    public void FadeOut(Action? fadeOutDone) => BeginFadeOut(FadeOutLength, fadeOutDone);
}

/// <summary>A dim panel that stands in the world, as a canvas of its own.</summary>
public sealed class SpriteBlackPanel : BlackPanel
{
    public void Initialization(string name)
    {
        SceneObject.Name = name;
        DisableScreen();
    }

    public void ShowIn(float second) => BeginFadeIn(second);

    public void FadeOut(float second, Action? fadeOutDone) => BeginFadeOut(second, fadeOutDone);

    public void SetSortingOrder(int sortOrder) => SceneObject.Require<Canvas>().SortOrder = sortOrder;

    public void SetAlpha(float alpha) => Alpha = alpha;
}
