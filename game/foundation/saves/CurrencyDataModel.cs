/*
 * Holds the player's money, with changes going through the TotalMoney setter and so through
 * Change.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>The saved money.</summary>
public sealed class CurrencyDataModel : SaveModel
{
    public const string FILE_NAME = "CDMo.bin";

    private int _totalMoney;

    public override string ModelName => FILE_NAME;

    public int TotalMoney
    {
        get => _totalMoney;
        set => Change(ref _totalMoney, value);
    }

    /// <summary>
    /// Added up as long, because an int sum past int.MaxValue would wrap to a negative number
    /// before Saturated could limit it.
    /// </summary>
    public void AddMoney(int amount) => TotalMoney = Saturated((long)TotalMoney + amount);

    public void RemoveMoney(int amount) => TotalMoney = Saturated((long)TotalMoney - amount);

    public override void Initialization() => ClearData();

    public override void ClearData() => TotalMoney = 0;

    protected override void Validate(SaveCheck check) =>
        _totalMoney = check.Held(nameof(_totalMoney), _totalMoney, lowest: 0);
}
