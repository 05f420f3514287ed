using System.Runtime.InteropServices;
using SeasideHotel.Engine.Graphics;
using SeasideHotel.Engine.Input;

namespace SeasideHotel.Engine.UI;

/// <summary>
/// The running canvases of a runtime: the order in which they are drawn, and what a pointer meets on them.
/// </summary>
public sealed class CanvasSet : IPointerSurface
{
    private readonly Drawables _drawables;
    private readonly List<Canvas> _running = [];
    private readonly List<Canvas> _ordered = [];

    internal CanvasSet(Drawables drawables) => _drawables = drawables;

    /// <summary>
    /// The canvases of one space from back to front: by sort order, and then the farthest first in the world and the
    /// oldest first on the screen. The answer holds until the next call.
    /// </summary>
    public ReadOnlySpan<Canvas> InDrawOrder(ECanvasSpace space)
    {
        var camera = _drawables.Camera;
        var forward = camera?.Transform.Forward ?? Vector3.Zero;
        _ordered.Clear();
        foreach (var canvas in _running)
        {
            if (canvas.Space != space || (canvas.Camera ?? camera) != camera)
                continue;

            var depth = space == ECanvasSpace.World ? Vector3.Dot(canvas.Transform.Position, forward) : 0;
            canvas.DrawKey = (canvas.SortOrder, -depth, _ordered.Count);
            _ordered.Add(canvas);
        }

        _ordered.Sort(static (a, b) => a.DrawKey.CompareTo(b.DrawKey));
        return CollectionsMarshal.AsSpan(_ordered);
    }

    IPointerTarget? IPointerSurface.TargetAt(Vector2 pixel)
    {
        var canvases = InDrawOrder(ECanvasSpace.Screen);
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            if (canvases[i].TargetAt(pixel) is { } target)
                return target;
        }

        return null;
    }

    internal void Add(Canvas canvas) => _running.Add(canvas);

    internal void Remove(Canvas canvas) => _running.Remove(canvas);
}
