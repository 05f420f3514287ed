namespace SeasideHotel.Engine.Animation;

/// <summary>One layer of one animator: which state it shows, and how much of the earlier ones is still seen.</summary>
internal sealed class AnimatorLayer(AnimatorState[] states, Pose pose)
{
    private readonly Playback[] _playbacks = Array.ConvertAll(
        states,
        state => new Playback(state, pose.Bind(state.Clip))
    );
    private Playback? _shown;

    public void SetTrigger(int hash, bool isSet)
    {
        foreach (var playback in _playbacks)
        {
            if (playback.State.Trigger is { } trigger && Animator.Hash(trigger) == hash)
                playback.IsTriggered = isSet;
        }
    }

    public void Choose(Animator animator)
    {
        var ended = _shown?.State.While?.Invoke(animator) == false ? _shown.State : null;
        Playback? chosen = null;
        foreach (var playback in _playbacks)
        {
            var isAllowed = playback.State.While?.Invoke(animator) ?? true;
            playback.IsTriggered |= ended is not null && ReferenceEquals(playback.State.Follows, ended);
            playback.IsTriggered &= isAllowed;
            if (isAllowed && (playback.IsTriggered || playback.State is { Trigger: null, Follows: null }))
                chosen ??= playback;
        }

        if (chosen is not null)
        {
            chosen.Speed = chosen.State.Speed?.Invoke(animator) ?? 1;
            if (chosen != _shown && (chosen.Weight == 0 || !chosen.State.Clip.Loops))
                chosen.Time = 0;
        }

        _shown = chosen;
    }

    /// <summary>
    /// Moves on and blends into the pose. False when a triggered clip has ended and it must choose again.
    /// </summary>
    public bool Advance(float deltaTime, bool skipsFade)
    {
        Fade(skipsFade ? 1 : deltaTime / (_shown?.State.FadeTime ?? AnimatorState.DEFAULT_FADE_TIME));
        foreach (var playback in _playbacks)
        {
            if (playback.Weight == 0)
                continue;

            playback.Time = playback.State.Clip.Wrap(playback.Time + deltaTime * playback.Speed);
            Pose.Blend(playback.Clip, playback.Time, playback.Weight);
        }

        if (_shown is not { IsTriggered: true, HasEnded: true })
            return true;

        _shown.IsTriggered = false;
        return false;
    }

    /// <summary>Whether another frame would look the same as the last.</summary>
    public bool IsAtRest()
    {
        foreach (var playback in _playbacks)
        {
            var isStill = playback == _shown ? playback is { Weight: >= 1, HasEnded: true } : playback.Weight <= 0;
            if (!isStill)
                return false;
        }

        return true;
    }

    // What is fading out shrinks in proportion, so the weights never add up to more than 1.
    private void Fade(float step)
    {
        var fading = 0f;
        foreach (var playback in _playbacks)
            fading += playback == _shown ? 0 : playback.Weight;

        var kept = fading > step ? (fading - step) / fading : 0;
        foreach (var playback in _playbacks)
            playback.Weight = playback == _shown ? MathF.Min(playback.Weight + step, 1) : playback.Weight * kept;
    }

    private sealed class Playback(AnimatorState state, BoundClip clip)
    {
        public AnimatorState State => state;
        public BoundClip Clip => clip;
        public float Time { get; set; }
        public float Speed { get; set; } = 1;
        public float Weight { get; set; }
        public bool IsTriggered { get; set; }
        public bool HasEnded => Time >= state.Clip.Duration;
    }
}
