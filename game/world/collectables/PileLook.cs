namespace SeasideHotel.Game.World;

/// <summary>
/// Shows at a glance how many coins a pile holds. Coins spread over its columns one by one and rise to a cap; past
/// that, every bar laid on top stands for many more coins. Its pieces are switched on and off, never moved.
/// </summary>
public sealed class PileLook : Component
{
    private int[] _coinsShown = [];
    private int _barsShown;

    /// <summary>
    /// For each stacking point of the pile, in the same order, the coins of its full column, lowest first. All columns
    /// are of one height.
    /// </summary>
    public required MeshRenderer[][] Columns { get; init; }

    /// <summary>In the order in which they are laid, a course at a time over all the columns, the lowest first.</summary>
    public required MeshRenderer[] Bars { get; init; }

    public required int CoinsPerBar { get; init; }

    /// <summary>Shows as many coins as the look can, spread evenly over the columns in their order.</summary>
    public void Show(int coins)
    {
        if (_coinsShown.Length != Columns.Length)
            _coinsShown = new int[Columns.Length];

        var inColumns = Math.Clamp(coins, 0, ColumnCoins);
        for (var i = 0; i < Columns.Length; i++)
            Switch(Columns[i], ref _coinsShown[i], Share(inColumns, i));

        var bars = Math.Clamp((coins - ColumnCoins) / CoinsPerBar, 0, Bars.Length);
        Switch(Bars, ref _barsShown, bars);
    }

    /// <summary>
    /// Where a coin that is thrown onto a column lands: on the top of what it shows there, or of the bars, which lie
    /// over all the columns; at the column's foot when it shows nothing.
    /// </summary>
    public float TopOver(int column, Vector3 foot)
    {
        var top = foot.Y;
        if (column >= 0 && _coinsShown.Length > column && _coinsShown[column] > 0)
            top = Columns[column][_coinsShown[column] - 1].WorldBounds.Max.Y;

        return _barsShown > 0 ? MathF.Max(top, Bars[_barsShown - 1].WorldBounds.Max.Y) : top;
    }

    private int ColumnCoins => Columns.Sum(column => column.Length);

    /// <summary>A column's part when coins are dealt out in turn, the first columns first.</summary>
    private int Share(int coins, int column) =>
        Math.Min(Columns[column].Length, coins / Columns.Length + (column < coins % Columns.Length ? 1 : 0));

    private static void Switch(MeshRenderer[] pieces, ref int shown, int wanted)
    {
        for (; shown < wanted; shown++)
            pieces[shown].Enabled = true;
        for (; shown > wanted; shown--)
            pieces[shown - 1].Enabled = false;
    }
}
