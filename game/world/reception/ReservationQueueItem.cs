namespace SeasideHotel.Game.World;

/// <summary>The point on which one guest of a desk's queue stands.</summary>
public sealed class ReservationQueueItem : Component, IReservationPoint
{
    public Vector3 Position => Transform.Position;
}
