namespace SeasideHotel.Game.World;

/// <summary>
/// The line at a service room, on points given front first. Guests keep their point until their turn.
/// </summary>
public sealed class ServiceRoomQueueLine(TraceableItem[] queuePoints) : Component
{
    private readonly Queue<ICustomer> _customerInQueue = [];

    public IReadOnlyList<TraceableItem> QueuePoints => queuePoints;
    public int InLineCount => _customerInQueue.Count;

    public bool TryAddCustomerToQueue(ICustomer customer, [NotNullWhen(true)] out ITraceable? point, int maxCount)
    {
        point = null;
        if (InLineCount >= Math.Min(maxCount, queuePoints.Length))
            return false;

        point = queuePoints[InLineCount];
        _customerInQueue.Enqueue(customer);
        return true;
    }

    public bool IsCustomerTurn(ICustomer customer) => _customerInQueue.TryPeek(out var head) && head == customer;

    /// <summary>Lets the guest at the head go.</summary>
    public void RemoveCustomerFromQueue() => _customerInQueue.Dequeue();
}
