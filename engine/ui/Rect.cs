using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.UI;

/// <summary>
/// Makes its object a rectangle that is anchored in its parent's. The transform's local position counts from the
/// anchor, and it turns and scales round the pivot, so a tween or a clip looks the same in a window of any shape.
/// </summary>
public sealed class Rect : Component, IAnchoring
{
    private Transform? _transform;
    private Vector2? _positionWhenAttached;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    /// <summary>What it measures beyond the span of its anchors: its whole size when they coincide.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From the anchor to the pivot: the x and y of the transform's local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => _transform?.LocalPosition.AsVector2() ?? _positionWhenAttached ?? default;
        set
        {
            if (_transform is null)
                _positionWhenAttached = value;
            else
                _transform.LocalPosition = new Vector3(value, _transform.LocalPosition.Z);
        }
    }

    /// <summary>The rectangle as laid out, in its own space, where the pivot is the origin.</summary>
    public Area Area
    {
        get
        {
            var size = Vector2.Max(ParentArea.Size * (AnchorMax - AnchorMin) + Size, Vector2.Zero);
            if (Aspect is { } aspect)
                size = new Area(default, size).Fitted(aspect).Size;

            return new Area(-size * Pivot, size);
        }
    }

    /// <summary>Its middle in the world, which on a screen canvas is the display pixel to press.</summary>
    public Vector2 CenterOnScreen => Transform.ToWorld(new Vector3(Area.Center, 0)).AsVector2();

    internal float? Aspect
    {
        get;
        set => Change(ref field, value);
    }

    Vector3 IAnchoring.Origin => new(ParentArea.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)), 0);

    internal Area ParentArea => (_transform?.Parent?.Anchoring as Rect)?.Area ?? default;

    /// <summary>
    /// One of a fixed size, with its anchor and its pivot at the same place (see <see cref="Anchors"/>).
    /// </summary>
    public static Rect At(Vector2 anchor, Vector2 position, Vector2 size) =>
        new()
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = anchor,
            AnchoredPosition = position,
            Size = size,
        };

    /// <summary>One that fills its parent, but for a margin on every side.</summary>
    public static Rect Stretched(float margin = 0) =>
        new()
        {
            AnchorMin = Anchors.BottomLeft,
            AnchorMax = Anchors.TopRight,
            Size = new Vector2(-2 * margin),
        };

    /// <summary>Whether it covers that display pixel, when it is on a screen canvas.</summary>
    public bool Contains(Vector2 pixel) =>
        Matrix4x4.Invert(Transform.Matrix, out var toLocal) && Area.Contains(Vector2.Transform(pixel, toLocal));

    private protected override void OnAttach()
    {
        _transform = Transform;
        _transform.Anchoring = this;
        _transform.Invalidate();
        if (_positionWhenAttached is { } position)
            AnchoredPosition = position;
    }

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        _transform?.Invalidate();
    }
}
