namespace SeasideHotel.Game.Foundation;

/// <summary>A mission's word that something is switched on, or may be bought up to a level.</summary>
public sealed class ActivateItemData(string id, int value)
{
    [Saved]
    private string _id = id;

    [Saved]
    private int _value = value;

    public string ID => _id;
    public int Value => _value;
}
