using SeasideHotel.Engine.Platform;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Physics;

/// <summary>
/// A component that hears when a collider of its object begins to overlap another, one being a trigger.
/// </summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>A component that hears of such an overlap at every fixed step for as long as it lasts.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>
/// A component that hears when such an overlap ends, also because one side was switched off, deactivated or destroyed.
/// </summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Two colliders that overlap.</summary>
internal sealed class Overlap
{
    public required Collider First { get; set; }
    public required Collider Second { get; set; }
    public bool WasReported { get; set; }

    /// <summary>Where it is in the first collider's overlaps, and in the second's.</summary>
    public int FirstSlot { get; set; }
    public int SecondSlot { get; set; }

    public Collider Other(Collider collider) => collider == First ? Second : First;

    public void JoinBoth()
    {
        (FirstSlot, SecondSlot) = (First.Overlaps.Count, Second.Overlaps.Count);
        First.Overlaps.Add(this);
        Second.Overlaps.Add(this);
    }

    /// <summary>
    /// Leaves both colliders' lists, moving the last of each into its place: a player in a pile of thousands of coins
    /// is in as many overlaps, and takes leave of them all in one step.
    /// </summary>
    public void LeaveBoth()
    {
        Leave(First, FirstSlot);
        Leave(Second, SecondSlot);
    }

    private static void Leave(Collider collider, int slot)
    {
        var overlaps = collider.Overlaps;
        var last = overlaps[^1];
        overlaps[slot] = last;
        if (last.First == collider)
            last.FirstSlot = slot;
        else
            last.SecondSlot = slot;
        overlaps.RemoveAt(overlaps.Count - 1);
    }
}

/// <summary>
/// Keeps track of overlaps and reports them to the running components on both sides: in each step the exits, then the
/// enters, then the stays. Reports are made only there, so switching a collider never calls back into its caller.
/// </summary>
internal sealed class Triggers
{
    private readonly LiveList<Overlap> _entering = new();
    private readonly LiveList<Overlap> _staying = new();
    private readonly Queue<Overlap> _ended = [];
    private readonly Stack<Overlap> _spare = [];
    private readonly HashSet<Collider> _known = [];

    public static bool AreHeardOn(SceneObject sceneObject) =>
        sceneObject.Get<ITriggerEnter>() is not null
        || sceneObject.Get<ITriggerStay>() is not null
        || sceneObject.Get<ITriggerExit>() is not null;

    /// <summary>Brings the overlaps of a collider that moved up to date.</summary>
    public void Test(Collider collider, List<Collider> neighbours)
    {
        var shape = collider.Shape;
        _known.Clear();
        for (var i = collider.Overlaps.Count - 1; i >= 0; i--)
        {
            var other = collider.Overlaps[i].Other(collider);
            _known.Add(other);
            if (!shape.Overlaps(other.Shape))
                End(collider.Overlaps[i]);
        }

        foreach (var other in neighbours)
        {
            var canReport = (collider.IsTrigger || other.IsTrigger) && other.SceneObject != collider.SceneObject;
            if (canReport && shape.Overlaps(other.Shape) && !_known.Contains(other))
                Begin(collider, other);
        }
    }

    public void EndAll(Collider collider)
    {
        while (collider.Overlaps is [.., var last])
            End(last);
    }

    public void Report()
    {
        while (_ended.TryDequeue(out var overlap))
        {
            if (overlap.WasReported)
                TellBoth<ITriggerExit>(overlap, static (listener, other) => listener.OnTriggerExit(other));
            _spare.Push(overlap);
        }

        foreach (var overlap in _entering)
        {
            _entering.Remove(overlap);
            overlap.WasReported = true;
            if (HearsStays(overlap.First) || HearsStays(overlap.Second))
                _staying.Add(overlap);
            TellBoth<ITriggerEnter>(overlap, static (listener, other) => listener.OnTriggerEnter(other));
        }

        foreach (var overlap in _staying)
            TellBoth<ITriggerStay>(overlap, static (listener, other) => listener.OnTriggerStay(other));
    }

    private static bool HearsStays(Collider collider) => collider.SceneObject.Get<ITriggerStay>() is not null;

    private static void TellBoth<T>(Overlap overlap, Action<T, Collider> report)
    {
        Tell(overlap.First.SceneObject, overlap.Second, report);
        Tell(overlap.Second.SceneObject, overlap.First, report);
    }

    private static void Tell<T>(SceneObject sceneObject, Collider other, Action<T, Collider> report)
    {
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            try
            {
                if (sceneObject.Components[i] is { IsRunning: true } and T listener)
                    report(listener, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Begin(Collider first, Collider second)
    {
        if (_spare.TryPop(out var overlap))
            (overlap.First, overlap.Second, overlap.WasReported) = (first, second, false);
        else
            overlap = new Overlap { First = first, Second = second };

        overlap.JoinBoth();
        _entering.Add(overlap);
    }

    private void End(Overlap overlap)
    {
        overlap.LeaveBoth();
        _entering.Remove(overlap);
        _staying.Remove(overlap);
        _ended.Enqueue(overlap);
    }
}
