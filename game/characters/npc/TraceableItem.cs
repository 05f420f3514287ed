namespace SeasideHotel.Game.Characters;

/// <summary>A point placed in the level.</summary>
public sealed class TraceableItem : Component, ITraceable
{
    /// <summary>Where the point is, when that is not on this object.</summary>
    public Transform? Target { get; init; }

    public Vector3 Position => (Target ?? Transform).Position;
}

/// <summary>A bare position, for walking to a spot whose object may be replaced on the way.</summary>
public sealed record Waypoint(Vector3 Position) : ITraceable;
