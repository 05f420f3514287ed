using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Animation;

/// <summary>
/// Plays one of its clips on its object tree when told to. A clip that has ended leaves its last pose.
/// </summary>
public sealed class ClipPlayer(params Clip[] clips) : Component, IAnimated
{
    private BoundClip? _current;
    private float _time;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>Whether the first clip starts anew whenever the object becomes active.</summary>
    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    private Pose Pose => field ??= new Pose(SceneObject);
    private BoundClip[] BoundClips => field ??= Array.ConvertAll(clips, Pose.Bind);

    /// <summary>Plays the first clip from its beginning.</summary>
    public void Play() => Begin(BoundClips[0], isPlaying: true);

    public void Play(string name) =>
        Begin(
            Array.Find(BoundClips, bound => bound.Clip.Name == name)
                ?? throw new ArgumentException($"{this} has no clip named \"{name}\"."),
            isPlaying: true
        );

    /// <summary>Stops, and goes back to the pose at the beginning of the clip.</summary>
    public void Rewind() => Begin(_current ?? BoundClips[0], isPlaying: false);

    void IAnimated.Animate(float deltaTime)
    {
        if (!IsPlaying || _current is null)
            return;

        _time = _current.Clip.Wrap(_time + deltaTime);
        IsPlaying = _time < _current.Clip.Duration;
        Show(_current);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    private void Begin(BoundClip clip, bool isPlaying)
    {
        (_current, _time, IsPlaying) = (clip, 0, isPlaying);
        Show(clip);
    }

    private void Show(BoundClip clip)
    {
        Pose.Blend(clip, _time, weight: 1);
        Pose.Apply();
    }
}
