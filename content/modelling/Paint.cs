namespace SeasideHotel.Content.Modelling;

/// <summary>How a shape is coloured. A plain colour converts to it.</summary>
public readonly record struct Paint
{
    private readonly Color _first;
    private readonly Color _second;
    private readonly bool _isStriped;

    private Paint(Color first, Color second, bool isStriped) =>
        (_first, _second, _isStriped) = (first, second, isStriped);

    public static implicit operator Paint(Color color) => new(color, color, isStriped: false);

    /// <summary>From the shape's foot to its top, or from the start of a tube or a leaf to its end.</summary>
    public static Paint Fade(Color foot, Color top) => new(foot, top, isStriped: false);

    /// <summary>Alternating from side to side of a round shape, like a parasol.</summary>
    public static Paint Stripes(Color first, Color second) => new(first, second, isStriped: true);

    internal bool IsStriped => _isStriped;

    internal Color At(float height, int side = 0) =>
        _isStriped ? (side % 2 == 0 ? _first : _second) : Color.Lerp(_first, _second, height.Clamp01());
}
