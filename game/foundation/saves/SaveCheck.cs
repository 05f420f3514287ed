namespace SeasideHotel.Game.Foundation;

/// <summary>
/// Notes what a save model changed of what its file held, in terms of the file's fields, so that the log can say. A
/// value out of range is held to it, an absent list is empty, and entries that the game cannot use are dropped.
/// </summary>
public sealed class SaveCheck
{
    private readonly List<string> _mends = [];

    public IReadOnlyList<string> Mends => _mends;

    /// <summary>The value held within its range.</summary>
    public int Held(string field, int value, int lowest, int highest = int.MaxValue)
    {
        var held = Math.Clamp(value, lowest, Math.Max(lowest, highest));
        if (held != value)
            Mend(field, $"{value} is held to {held}");

        return held;
    }

    /// <summary>The list without the entries that the game cannot use; empty when the file had none.</summary>
    public List<T> Usable<T>(string field, List<T>? list, Predicate<T> isUsable)
    {
        if (list is null)
        {
            Mend(field, "is missing and starts empty");
            return [];
        }

        if (list.RemoveAll(entry => entry is null || !isUsable(entry)) is > 0 and var dropped)
            Mend(field, $"loses {dropped} entries that the game cannot use");

        return list;
    }

    public void Mend(string field, string what) => _mends.Add($"{field} {what}");

    /// <summary>What the game cannot do without, and cannot make up.</summary>
    /// <exception cref="InvalidDataException">Always: the file is damaged.</exception>
    [DoesNotReturn]
    public static void Refuse(string field, string why) => throw new InvalidDataException($"{field} {why}");
}
