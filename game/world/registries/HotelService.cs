/*
 * Holds registries that are filled at set-up and searched afterwards; desks go into two of them,
 * so GetTraceableItem finds a desk as well as GetReservationQueue does, and both return null for
 * an unknown id.
 */
namespace SeasideHotel.Game.World;

/// <summary>The hotel's points, desks and massage tables, as they registered at level set-up.</summary>
public sealed class HotelService : IHotelService
{
    private readonly Dictionary<string, ITraceable> _traceables = [];
    private readonly Dictionary<string, IReservationQueue> _reservationQueue = [];
    private readonly List<IUsable> _massagePoint = [];

    public ITraceable? OutPoint { get; private set; }
    public ITraceable? PlayerTraceable { get; set; }

    public void RegisterOutpoint(ITraceable outPoint) => OutPoint = outPoint;

    public ITraceable? GetTraceableItem(string traceableId) => _traceables.GetValueOrDefault(traceableId);

    public void RegisterTraceableItem(string id, ITraceable traceable)
    {
        if (!_traceables.TryAdd(id, traceable))
            Log.Error($"cant add {id} ");
    }

    public IReservationQueue? GetReservationQueue(string id) => _reservationQueue.GetValueOrDefault(id);

    public void RegisterReservationQueue(string id, IReservationQueue reservationQueue)
    {
        // Desks share one set of ids with the other traceable points. A taken id throws here,
        // before the desk registry is touched.
        _traceables.Add(id, reservationQueue);
        _reservationQueue.Add(id, reservationQueue);
    }

    public IUsable? GetMassagePoint() => _massagePoint.Find(static table => table.CanUse);

    public void RegisterMassageItem(IUsable usableItem) => _massagePoint.Add(usableItem);
}
