using SeasideHotel.Engine.Graphics;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Animation;

/// <summary>A clip whose tracks have found their objects in one tree.</summary>
internal sealed record BoundClip(Clip Clip, Track[] Tracks, Pose.Slot[] Slots);

/// <summary>The animated values of one object tree, into which clips are blended layer by layer.</summary>
internal sealed class Pose(SceneObject root)
{
    private readonly List<Slot> _slots = [];

    /// <summary>Tracks whose object is missing are left out: not everybody wears a hat.</summary>
    public BoundClip Bind(Clip clip)
    {
        var (tracks, slots) = (new List<Track>(), new List<Slot>());
        foreach (var track in clip.Tracks)
        {
            if ((track.Target == "" ? root : root.Find(track.Target)) is not { } target)
                continue;

            var slot = _slots.Find(slot => slot.Target == target && slot.Channel == track.Channel);
            if (slot is null)
                _slots.Add(slot = new Slot(target, track.Channel));

            tracks.Add(track);
            slots.Add(slot);
        }

        return new BoundClip(clip, [.. tracks], [.. slots]);
    }

    /// <summary>What is blended from now on covers, by its weight, what was blended before.</summary>
    public void NextLayer()
    {
        foreach (var slot in _slots)
            slot.Beneath = slot.Value;
    }

    public static void Blend(BoundClip clip, float time, float weight)
    {
        for (var i = 0; i < clip.Tracks.Length; i++)
            clip.Slots[i].Value += (clip.Tracks[i].Sample(time) - clip.Slots[i].Beneath) * weight;
    }

    /// <summary>Writes the blend to the objects and starts the next one from the built pose.</summary>
    public void Apply()
    {
        foreach (var slot in _slots)
            slot.Apply();
    }

    public sealed class Slot
    {
        private readonly ITinted? _tinted;
        private readonly Vector4 _built;
        private readonly Vector4 _neutral;
        private Vector4 _applied;

        public Slot(SceneObject target, EChannel channel)
        {
            (Target, Channel) = (target, channel);
            _tinted = channel == EChannel.Color ? target.Require<ITinted>() : null;
            (_built, _neutral) = channel switch
            {
                EChannel.Position => (target.Transform.LocalPosition.AsVector4(), Vector4.Zero),
                EChannel.Rotation => (target.Transform.LocalRotation.AsVector4(), Vector4.Zero),
                EChannel.Scale => (target.Transform.LocalScale.AsVector4(), Vector4.One),
                _ => (_tinted!.Color.ToVector(), Vector4.One),
            };
            Value = Beneath = _applied = _neutral;
        }

        public SceneObject Target { get; }
        public EChannel Channel { get; }
        public Vector4 Value { get; set; }
        public Vector4 Beneath { get; set; }

        public void Apply()
        {
            if (Value != _applied)
                Write(_applied = Value);

            Value = Beneath = _neutral;
        }

        private void Write(Vector4 value)
        {
            if (_tinted is not null)
                _tinted.Color = Color.From(_built * value);
            else if (Channel == EChannel.Position)
                Target.Transform.LocalPosition = (_built + value).AsVector3();
            else if (Channel == EChannel.Rotation)
                Target.Transform.LocalRotation = _built.AsQuaternion() * Rotations.Euler(value.AsVector3());
            else
                Target.Transform.LocalScale = (_built * value).AsVector3();
        }
    }
}
