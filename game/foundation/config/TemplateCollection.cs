/*
 * Serves templates by position from a named list; an index outside 0 to DataCount - 1 logs an
 * error and yields null.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>A named list of templates to choose from.</summary>
public sealed class TemplateCollection(string name, params IReadOnlyList<Template> collection) : DataAsset(name)
{
    public int DataCount => collection.Count;

    public Template? Item(int index)
    {
        if (index >= 0 && index < DataCount)
            return collection[index];

        Log.Error("Index out of range");
        return null;
    }
}
