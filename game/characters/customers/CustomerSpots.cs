namespace SeasideHotel.Game.Characters;

/// <summary>
/// How a guest refers to the spots of its room. Redecorating replaces them at any moment, so a guest keeps only an id
/// and a position, and asks the room each time.
/// </summary>
internal static class CustomerSpots
{
    public const string BED = nameof(EUsableType.Bed);
    public const string SUN_LOUNGER = nameof(EUsableType.SunLounger);

    public static IUsable? FindUsable(this ICustomer customer, string? id) =>
        id is not null && customer.SelectedRoom is { } room && room.TryGetUsable(id, out var usable) ? usable : null;

    public static void HeadFor(this ICustomer customer, IUsable usable)
    {
        customer.SetUsingItem(usable.Id);
        customer.SetCurrentDestination(new Waypoint(usable.Position));
    }
}
