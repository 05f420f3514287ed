namespace SeasideHotel.Framework.Resources;

/// <summary>Pictures by index or by their own names.</summary>
public sealed class SpriteCollection() : ArtCollection("sprite"), ISpriteCollection
{
    public IReadOnlyList<Sprite> Spriteitems { get; init; } = [];

    public int ItemCount => Spriteitems.Count;
    public IEnumerable<Sprite> GetSprites => Spriteitems;

    public Sprite? Item(int index) => At(Spriteitems, index);

    public Sprite? GetSpriteByIndex(int index) => Item(index);

    public Sprite? FindSprite(string? name) =>
        string.IsNullOrEmpty(name) ? null : Spriteitems.FirstOrDefault(sprite => sprite.Name == name);
}

/// <summary>Colours by index; a miss is transparent black.</summary>
public sealed class ColorCollection() : ArtCollection("color")
{
    public IReadOnlyList<Color> ColorItems { get; init; } = [];

    public int ItemCount => ColorItems.Count;

    public Color Item(int index) => At(ColorItems, index);
}

/// <summary>Materials by index or by the names they are given here.</summary>
public sealed class MaterialCollectionByName() : ArtCollection("material")
{
    public IReadOnlyList<MaterialData> MaterialItems { get; init; } = [];

    public int ItemCount => MaterialItems.Count;

    public Material? Item(int index) => At(MaterialItems, index)?.Material;

    public Material? Item(string materialName) =>
        First(MaterialItems, item => item.MaterialName == materialName)?.Material;
}

/// <summary>An entry of a <see cref="MaterialCollectionByName"/>.</summary>
public sealed record MaterialData(string MaterialName, Material Material);

/// <summary>Pictures by index or by the names they are given here.</summary>
public sealed class SpriteCollectionByName() : ArtCollection("sprite")
{
    public IReadOnlyList<SpriteData> SpriteItems { get; init; } = [];

    public int ItemCount => SpriteItems.Count;

    public Sprite? Item(int index) => At(SpriteItems, index)?.IconSprite;

    public Sprite? Item(string spriteName) => First(SpriteItems, item => item.SpriteName == spriteName)?.IconSprite;
}

/// <summary>An entry of a <see cref="SpriteCollectionByName"/>.</summary>
public sealed record SpriteData(string SpriteName, Sprite IconSprite);

/// <summary>A list of pictures, colours or materials, in which a miss is logged and answers nothing.</summary>
public abstract class ArtCollection(string kind) : DataAsset
{
    protected T? At<T>(IReadOnlyList<T> items, int index)
    {
        if (index >= 0 && index < items.Count)
            return items[index];

        Log.Error($"Index Out of range in {Name} {kind} collection");
        return default;
    }

    protected T? First<T>(IReadOnlyList<T> items, Func<T, bool> isWanted)
        where T : class
    {
        var item = items.FirstOrDefault(isWanted);
        if (item is null)
            Log.Error($"{kind} {Name} not in {kind} collection");

        return item;
    }
}
