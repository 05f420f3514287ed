namespace SeasideHotel.Game.Foundation;

/// <summary>A mission's word that something is switched on, or may be bought up to a level.</summary>
public sealed class ActivateItemData(string id, int value)
{
    private string _id = id;

    private int _value = value;

    public string ID => _id;
    public int Value => _value;
}
