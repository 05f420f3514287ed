/*
 * Turns parameters and triggers into a blended pose, once per Animate call. Setters only record
 * values and ask for a new choice; the next Animate lets each layer choose a state, advance and
 * blend into the one shared pose, which is then applied. Once every layer is at rest, frames are
 * skipped until something asks for a choice again.
 */
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Animation;

/// <summary>
/// Picks and cross-fades clips from named parameters. A later layer covers an earlier one on the objects that its clips
/// change, which is how arms carry while legs walk.
/// </summary>
public sealed class Animator(params AnimatorState[][] layers) : Component, IAnimated
{
    private readonly Dictionary<int, float> _parameters = [];
    private bool _mustChoose = true;
    private bool _isFirstFrame = true;
    private bool _isAtRest;

    private Pose Pose => field ??= new Pose(SceneObject);
    private AnimatorLayer[] Layers => field ??= Array.ConvertAll(layers, states => new AnimatorLayer(states, Pose));

    /// <summary>The number that stands for a parameter's name; the same on every run.</summary>
    public static int Hash(string name)
    {
        // Relies on unchecked 32-bit wrap-around. string.GetHashCode would not do, as it differs
        // between processes.
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public float GetFloat(string name) => _parameters.GetValueOrDefault(Hash(name));

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(int hash, float value)
    {
        // An unset parameter counts as 0, so first setting it to 0 asks for no new choice.
        _mustChoose |= _parameters.GetValueOrDefault(hash) != value;
        _parameters[hash] = value;
    }

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetTrigger(int hash) => SetTrigger(hash, isSet: true);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(int hash) => SetTrigger(hash, isSet: false);

    public void ResetTrigger(string name) => ResetTrigger(Hash(name));

    void IAnimated.Animate(float deltaTime)
    {
        if (_isAtRest && !_mustChoose)
            return;

        // Copied and cleared before the loop, because a layer whose triggered clip ends sets the
        // flag again for the next frame.
        var chooses = _mustChoose;
        (_mustChoose, _isAtRest) = (false, true);
        foreach (var layer in Layers)
        {
            if (chooses)
                layer.Choose(this);

            Pose.NextLayer();
            _mustChoose |= !layer.Advance(deltaTime, skipsFade: _isFirstFrame);
            _isAtRest = _isAtRest && layer.IsAtRest();
        }

        _isFirstFrame = false;
        Pose.Apply();
    }

    /// <summary>
    /// The first frame after enabling skips the fade, so the chosen state shows at full weight at
    /// once.
    /// </summary>
    protected override void OnEnable() => _isFirstFrame = _mustChoose = true;

    private void SetTrigger(int hash, bool isSet)
    {
        // Needed even at rest, or Animate would return early and the trigger would go unseen.
        _mustChoose = true;
        foreach (var layer in Layers)
            layer.SetTrigger(hash, isSet);
    }
}
