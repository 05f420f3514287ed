namespace SeasideHotel.Game.Foundation;

/// <summary>The backpack's own file. Its capacity level is really kept with the other upgrades.</summary>
public sealed class BackpackDataModel : SaveModel
{
    public const string FILE_NAME = "BPDM.bin";

    private int _backpackCapacityLevel;

    public override string ModelName => FILE_NAME;
    public int BackpackCapacityLevel => _backpackCapacityLevel;

    public override void ClearData() => Change(ref _backpackCapacityLevel, 0);
}
