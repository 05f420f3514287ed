namespace SeasideHotel.Game.Presentation;

/// <summary>The ring over something that is being cleaned or used.</summary>
public sealed class CircularSlider : Component, ITraceable
{
    public required Image Slider { get; init; }
    public required Image BackGround { get; init; }

    /// <summary>The background's colour whenever the ring appears.</summary>
    public required Color DefaultColor { get; init; }

    /// <summary>The background's colour after <see cref="ChangeColor"/>.</summary>
    public required Color Color { get; init; }

    public Vector3 Position => Transform.Position;

    public void ChangeValue(float value) => Slider.FillAmount = value;

    public void ChangeColor() => BackGround.Color = Color;

    protected override void OnEnable() => BackGround.Color = DefaultColor;
}
