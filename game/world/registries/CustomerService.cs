/*
 * Supplies guests, keeps the list of registered ones and assigns them to desks. CreateNewCustomer
 * only takes a guest from a pool; the guest appears in the list and its searches once
 * RegisterCustomer has been called. Initialization has to run before the first creation, which
 * needs its collection of looks.
 */
namespace SeasideHotel.Game.World;

/// <summary>Brings guests out of their pools, places them in the desk queues, and lists those in the hotel.</summary>
public sealed class CustomerService(IPool pool) : ICustomerService
{
    private readonly List<IReservationQueue> _customersInQueueList = [];
    private readonly List<ICustomer> _customers = [];
    private TemplateCollection? _customerCollection;

    public int AvailableCustomerCount => _customers.Count;

    public void Initialization(IVariableDatabase variableDatabase) =>
        _customerCollection = variableDatabase.Require<TemplateCollection>(VariableKey.CustomersCollection);

    public ICustomer CreateNewCustomer()
    {
        if (_customerCollection is not { DataCount: > 0 } looks)
            throw new InvalidOperationException($"{VariableKey.CustomersCollection} holds no guest.");

        // The name of the drawn template doubles as the key of the pool, so each look needs a pool
        // of the same name.
        var poolName = looks.Item(Runtime.Current.Random.Next(looks.DataCount))!.Name;
        return pool.GetGameBehavior<Customer>(poolName)
            ?? throw new InvalidOperationException($"No pool named {poolName} supplies guests.");
    }

    public void RegisterCustomer(ICustomer customer) => _customers.Add(customer);

    public void RemoveCustomer(ICustomer customer) => _customers.Remove(customer);

    public ICustomer? GetCustomerWithCondition(ECustomerState customerState)
    {
        foreach (var customer in _customers)
        {
            if (customer.CustomerState == customerState)
                return customer;
        }

        return null;
    }

    public void RegisterReservationPlaces(IReservationQueue reservationPlaceItem) =>
        _customersInQueueList.Add(reservationPlaceItem);

    public bool GetLastReservationLinePoint(ICustomer customer, [NotNullWhen(true)] out ITraceable? queuePoint)
    {
        // MinBy yields the first registered desk on a tie and null when there is none. A true
        // result means the guest is already in that queue, so asking twice could queue them twice.
        var shortest = _customersInQueueList.MinBy(static desk => desk.CustomersInQueue.Count);
        queuePoint = shortest is { HaveAvailablePoint: true } ? shortest.AddCustomerToAvailablePoint(customer) : null;
        return queuePoint is not null;
    }
}
