using SeasideHotel.Engine.Graphics;
using SeasideHotel.Engine.Input;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum ECanvasSpace
{
    /// <summary>Covers the display. The world position of everything on it is its display pixel.</summary>
    Screen,

    /// <summary>Stands in the scene, and reads correctly from its -z side. It takes no pointer.</summary>
    World,
}

/// <summary>
/// The root of a piece of interface, on an object with a <see cref="Rect"/>. Later children are on top.
/// </summary>
public sealed class Canvas(ECanvasSpace space = ECanvasSpace.Screen) : Component
{
    public ECanvasSpace Space => space;

    /// <summary>A canvas is drawn over those of its space with a lower number.</summary>
    public int SortOrder { get; set; }

    /// <summary>For one in the world: whether it is seen even through whatever stands in front of it.</summary>
    public bool IsAlwaysOnTop { get; init; }

    /// <summary>The only camera that shows it; with none, every camera does.</summary>
    public Camera? Camera { get; set; }

    internal (int Order, float Nearness, int Age) DrawKey { get; set; }

    /// <summary>
    /// Adds all that is visible on this canvas to the list. Nothing is laid out until this is asked for.
    /// </summary>
    public void Flatten(DrawList list) => Draw(SceneObject, new Pen(list, Matrix4x4.Identity, Color.White));

    protected override void OnEnable()
    {
        Runtime.Canvases.Add(this);
        Runtime.Display.Resized += CoverDisplay;
        CoverDisplay();
    }

    protected override void OnDisable()
    {
        Runtime.Canvases.Remove(this);
        Runtime.Display.Resized -= CoverDisplay;
    }

    internal void CoverDisplay()
    {
        if (space != ECanvasSpace.Screen)
            return;

        var pixels = Runtime.Display.Size;
        var scale = SceneObject.Get<CanvasScaler>()?.ScaleFor(pixels) ?? 1;
        var rect = SceneObject.Require<Rect>();
        rect.Size = pixels / scale;
        Transform.LocalScale = new Vector3(scale);
        Transform.Position = new Vector3(pixels * rect.Pivot, 0);
    }

    internal IPointerTarget? TargetAt(Vector2 pixel) => TargetAt(SceneObject, pixel);

    private void Draw(SceneObject element, Pen pen)
    {
        if (element.Get<CanvasGroup>() is { IsRunning: true } group)
            pen = pen.Tinted(group.Color);

        if (pen.Tint.A <= 0)
            return;

        if (element.Get<Button>() is { IsRunning: true } button)
            pen = button.Dress(pen);

        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                graphic.Draw(pen with { Matrix = element.Transform.Matrix * pen.Matrix });
        }

        var children = element.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsOnThisCanvas(children[i].SceneObject))
                Draw(children[i].SceneObject, pen);
        }
    }

    private static IPointerTarget? TargetAt(SceneObject element, Vector2 pixel)
    {
        if (element.Get<CanvasGroup>() is { IsRunning: true, IsInteractable: false })
            return null;

        var children = element.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (IsOnThisCanvas(children[i].SceneObject) && TargetAt(children[i].SceneObject, pixel) is { } above)
                return above;
        }

        if (element.Get<Control>() is { IsRunning: true } control)
            return control.Rect.Contains(pixel) || IsSeenAt(element, pixel) ? control : null;

        if (element.Get<Image>() is { IsRunning: true, BlocksPointer: true } image)
            return image.Rect.Contains(pixel) ? image : null;

        return null;
    }

    /// <summary>
    /// Whether a picture below the element is drawn there: a badge that stands out over a button's edge is as much the
    /// button as its face.
    /// </summary>
    private static bool IsSeenAt(SceneObject element, Vector2 pixel)
    {
        var children = element.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (!IsOnThisCanvas(child) || child.Get<CanvasGroup>() is { IsRunning: true, Color.A: <= 0 })
                continue;

            if (child.Get<Image>() is { IsRunning: true, IsSeen: true } image && image.Rect.Contains(pixel))
                return true;

            if (IsSeenAt(child, pixel))
                return true;
        }

        return false;
    }

    private static bool IsOnThisCanvas(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;
}
