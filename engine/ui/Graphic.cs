using SeasideHotel.Engine.Graphics;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.UI;

/// <summary>Something that is seen on a canvas, inside the <see cref="Rect"/> of its object.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;
    public Rect Rect => field ??= SceneObject.Require<Rect>();

    internal abstract void Draw(in Pen pen);
}

/// <summary>Writes to a draw list from an element's own space, in the tint of the groups above it.</summary>
internal readonly record struct Pen(DrawList List, Matrix4x4 Matrix, Color Tint)
{
    public Pen Tinted(Color color) => this with { Tint = Tint * color };

    public Vector3 Place(Vector2 point) => Vector3.Transform(new Vector3(point, 0), Matrix);

    /// <summary>A corner that shows the point of a picture at those shares from its bottom left.</summary>
    public DrawVertex Corner(Vector2 point, Vector2 share) =>
        new(Place(point), new Vector2(share.X, 1 - share.Y), Tint);

    public void Quad(Texture texture, Area area, Area shares)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;

        var bottomLeft = Corner(area.Min, shares.Min);
        var topLeft = Corner(area.At(Anchors.TopLeft), shares.At(Anchors.TopLeft));
        var topRight = Corner(area.Max, shares.Max);
        var bottomRight = Corner(area.At(Anchors.BottomRight), shares.At(Anchors.BottomRight));
        List.AddTriangle(texture, bottomLeft, topLeft, topRight);
        List.AddTriangle(texture, bottomLeft, topRight, bottomRight);
    }
}
