/*
 * Keeps the player's money in a data model and broadcasts the new total after each addition or
 * removal. Storage may replace the model through the load callback, so the balance is read from
 * the current model each time. The currency methods pass Money on to the money methods; for other
 * kinds they change nothing.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="ICurrencyService"/>
public sealed class CurrencyService : ICurrencyService
{
    private readonly IEvent _event;
    private readonly Dictionary<ECurrencyType, Transform> _currencyIconTransforms = [];
    private CurrencyDataModel _dataModel = new();

    public CurrencyService(IEvent eventBus, IStorage storage)
    {
        _event = eventBus;
        storage.Load<CurrencyDataModel>(model => _dataModel = model);
    }

    public int MoneyCount => _dataModel.TotalMoney;

    public int AddMoney(int amount)
    {
        _dataModel.AddMoney(amount);
        _event.BroadcastEvent(EEventType.OnMoneyValueChanged, MoneyCount);
        return MoneyCount;
    }

    public bool HaveMoney(int cost) => MoneyCount >= cost;

    public int RemoveMoney(int cost)
    {
        // The subtraction runs in long so that it cannot wrap around. With 30 held and a cost of
        // 50, rest is -20: the balance becomes 0 and -20 is returned.
        var rest = (int)Math.Clamp((long)MoneyCount - cost, int.MinValue, int.MaxValue);
        _dataModel.TotalMoney = Math.Max(rest, 0);
        _event.BroadcastEvent(EEventType.OnMoneyValueChanged, MoneyCount);
        return rest;
    }

    public void AddCurrency(ECurrencyType currencyType, int amount)
    {
        if (currencyType == ECurrencyType.Money)
            AddMoney(amount);
    }

    public bool HaveCurrency(ECurrencyType currency, int amount) =>
        currency == ECurrencyType.Money && HaveMoney(amount);

    public int RemoveCurrency(ECurrencyType currency, int amount) =>
        currency == ECurrencyType.Money ? RemoveMoney(amount) : 0;

    /// <summary>
    /// The first transform registered for a kind stays; later ones are ignored.
    /// </summary>
    public void RegisterCurrencyIconTransform(ECurrencyType currencyType, Transform transform) =>
        _currencyIconTransforms.TryAdd(currencyType, transform);

    /// <summary>
    /// Throws KeyNotFoundException while no transform is registered for the kind.
    /// </summary>
    public Vector3 GetCurrencyUIPosition(ECurrencyType currencyType) => _currencyIconTransforms[currencyType].Position;

    public ECurrencyType GetCurrencyTypeById(string id) =>
        id == nameof(ECurrencyType.Money) ? ECurrencyType.Money : ECurrencyType.None;
}
