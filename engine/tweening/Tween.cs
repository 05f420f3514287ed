using System.Runtime.InteropServices;
using SeasideHotel.Engine.Platform;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Tweening;

/// <summary>
/// A change spread over game time. It eases out unless told otherwise, goes on while its target is inactive, and ends
/// silently when the target is destroyed. Of two that change the same value, the later one is seen.
/// </summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Action<float> _apply;
    private EEase _ease = EEase.Out;
    private Action? _onUpdate;
    private Action? _onComplete;
    private float _elapsed;

    internal Tween(SceneObject target, float duration, Action<float> apply) =>
        (Target, _duration, _apply) = (target, duration, apply);

    public bool IsRunning { get; private set; } = true;

    internal SceneObject Target { get; }

    public Tween WithEase(EEase ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Calls back after every step, the last one included.</summary>
    public Tween OnUpdate(Action? callback)
    {
        _onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Ends it where it is, without its completion callback.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance(float deltaTime)
    {
        if (Target.IsDestroyed)
            Stop();

        if (!IsRunning)
            return;

        try
        {
            _elapsed += deltaTime;
            var isOver = _elapsed >= _duration - Time.Clock.TOLERANCE;
            _apply(isOver ? 1 : _ease.At(_elapsed / _duration));
            _onUpdate?.Invoke();
            if (isOver && IsRunning)
            {
                Stop();
                _onComplete?.Invoke();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

/// <summary>Advances the tweens of a runtime in the order in which they were started.</summary>
internal sealed class TweenScheduler
{
    private readonly LiveList<Tween> _tweens = new();

    // Stopping one object's tweens must not walk every tween in the game: a pile of coins that is picked up stops
    // thousands of objects' tweens in one frame.
    private readonly Dictionary<SceneObject, List<Tween>> _ofTarget = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<Tween>> _spareLists = [];

    public Tween Start(Tween tween)
    {
        _tweens.Add(tween);
        ref var ofTarget = ref CollectionsMarshal.GetValueRefOrAddDefault(_ofTarget, tween.Target, out _);
        ofTarget ??= _spareLists.TryPop(out var spare) ? spare : [];
        ofTarget.Add(tween);
        return tween;
    }

    public void StopAll(SceneObject target)
    {
        if (!_ofTarget.TryGetValue(target, out var ofTarget))
            return;

        foreach (var tween in ofTarget)
            tween.Stop();
    }

    public void Update(float deltaTime)
    {
        foreach (var tween in _tweens)
        {
            tween.Advance(deltaTime);
            if (!tween.IsRunning)
                Forget(tween);
        }
    }

    private void Forget(Tween tween)
    {
        _tweens.Remove(tween);
        var ofTarget = _ofTarget[tween.Target];
        ofTarget.Remove(tween);
        if (ofTarget.Count > 0)
            return;

        _ofTarget.Remove(tween.Target);
        _spareLists.Push(ofTarget);
    }
}
