namespace SeasideHotel.Framework.Resources;

/// <summary>Something that a designer fills in and the game finds by its name.</summary>
public abstract class DataAsset(string name = "")
{
    public string Name { get; init; } = name;

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>A list of data assets under one name.</summary>
public sealed class DataCollection : DataAsset
{
    public IReadOnlyList<DataAsset> Collection { get; init; } = [];

    public int DataCount => Collection.Count;

    public DataAsset? Item(int index)
    {
        if (index >= 0 && index < DataCount)
            return Collection[index];

        Log.Error("Index out of range");
        return null;
    }
}
