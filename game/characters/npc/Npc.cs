namespace SeasideHotel.Game.Characters;

/// <summary>What guests and staff have in common: an id, a place, a destination and an animated body.</summary>
public abstract class Npc : ServiceComponent, INPC, INpcTarget
{
    private const string SPEED_PARAMETER = "NPCSpeed";
    private const float RUN_THRESHOLD = 1;

    private ITraceable? _currentDestination;

    public required Animator Animator { get; init; }

    public string Id { get; protected set; } = "";
    public abstract string PoolName { get; }
    public abstract float MoveSpeed { get; }
    public Vector3 Position => Transform.Position;

    /// <summary>The value of the speed parameter while it walks.</summary>
    protected abstract float WalkThreshold { get; }

    protected INpcAnimator NpcAnimator =>
        field ??= new NpcAnimator(Animator, SPEED_PARAMETER, WalkThreshold, RUN_THRESHOLD);

    public abstract void Setup(ITraceable creationPointPosition, string id);

    public ITraceable? GetCurrentDestination() => _currentDestination;

    public virtual void SetCurrentDestination(ITraceable? destination) => _currentDestination = destination;

    public virtual void OnPopOut() { }

    public virtual void OnPushBack() { }
}
