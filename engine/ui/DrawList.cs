using System.Runtime.InteropServices;
using SeasideHotel.Engine.Graphics;

namespace SeasideHotel.Engine.UI;

/// <summary>What laying out text needs to know of the renderer's typeface, in ems: shares of the font size.</summary>
public interface ITypeface
{
    /// <summary>From the baseline to the top of a capital letter.</summary>
    float CapHeight { get; }

    /// <summary>From one baseline to the next.</summary>
    float LineHeight { get; }

    /// <summary>How far the pen moves on after that character.</summary>
    float Advance(char character);
}

/// <summary>A corner of a triangle. <paramref name="UV"/> counts from the top left of the texture.</summary>
public readonly record struct DrawVertex(Vector3 Position, Vector2 UV, Color Color);

/// <summary>
/// Characters of one colour on one line. The pen starts on the baseline at <paramref name="Origin"/>;
/// <paramref name="Right"/> and <paramref name="Up"/> are each one em long, and the outline's width is in ems too.
/// </summary>
public readonly record struct TextRun(
    ReadOnlyMemory<char> Text,
    Vector3 Origin,
    Vector3 Right,
    Vector3 Up,
    Color Color,
    Color OutlineColor,
    float OutlineWidth
);

/// <summary>
/// A stretch of a list's vertices that share a texture or, when there is no texture, of its text runs.
/// </summary>
public readonly record struct DrawCommand(Texture? Texture, int First, int Count);

/// <summary>
/// Canvases flattened for a renderer, to be drawn in order, blended, and from either side. Positions are display pixels
/// from the bottom left for a screen canvas, and world positions for one in the world. A renderer keeps one list, and
/// for each canvas of <see cref="CanvasSet.InDrawOrder"/> calls <see cref="Canvas.Flatten"/>.
/// </summary>
public sealed class DrawList(ITypeface typeface)
{
    private readonly List<DrawCommand> _commands = [];
    private readonly List<DrawVertex> _vertices = [];
    private readonly List<TextRun> _runs = [];

    public ITypeface Typeface => typeface;
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<TextRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Clear()
    {
        _commands.Clear();
        _vertices.Clear();
        _runs.Clear();
    }

    internal void AddTriangle(Texture texture, in DrawVertex a, in DrawVertex b, in DrawVertex c)
    {
        Extend(texture, _vertices.Count, 3);
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
    }

    internal void AddRun(in TextRun run)
    {
        Extend(null, _runs.Count, 1);
        _runs.Add(run);
    }

    private void Extend(Texture? texture, int first, int count)
    {
        if (_commands is [.., var last] && last.Texture == texture)
            _commands[^1] = last with { Count = last.Count + count };
        else
            _commands.Add(new DrawCommand(texture, first, count));
    }
}
