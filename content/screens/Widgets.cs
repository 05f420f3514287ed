namespace SeasideHotel.Content.Screens;

/// <summary>Builds interface out of one-line calls, on the screen or in the world. Each call adds a child.</summary>
public static class Widgets
{
    private const float OUTLINE = 0.12f;

    /// <summary>A rectangle whose middle lies at x and y from an anchor, by default the middle of its parent.</summary>
    public static Rect Centred(float x, float y, float width, float height, Vector2? anchor = null) =>
        new()
        {
            AnchorMin = anchor ?? Anchors.Center,
            AnchorMax = anchor ?? Anchors.Center,
            AnchoredPosition = new Vector2(x, y),
            Size = new Vector2(width, height),
        };

    /// <summary>A rectangle as wide as its parent, whose foot lies at a distance above the parent's.</summary>
    public static Rect Band(float height, float foot = 0) =>
        new()
        {
            AnchorMin = Anchors.BottomLeft,
            AnchorMax = Anchors.BottomRight,
            Pivot = Anchors.Bottom,
            AnchoredPosition = new Vector2(0, foot),
            Size = new Vector2(0, height),
        };

    /// <summary>A canvas in the world, laid out in hundredths of a unit. It reads from its -z side.</summary>
    public static SceneObject WorldCanvas(
        this SceneObject parent,
        string name,
        Place at = default,
        bool isAlwaysOnTop = false
    ) =>
        parent
            .Node(name, at.Scaled(0.01f))
            .With(new Rect())
            .With(new Canvas(ECanvasSpace.World) { IsAlwaysOnTop = isAlwaysOnTop });

    /// <summary>An empty rectangle, which fills its parent unless it is given a place.</summary>
    public static SceneObject Element(this SceneObject parent, string name, Rect? rect = null) =>
        parent.AddChild(name).With(rect ?? Rect.Stretched());

    /// <summary>A sprite that keeps its own shape.</summary>
    public static Image Picture(
        this SceneObject parent,
        string name,
        Sprite? sprite,
        Rect? rect = null,
        Color? color = null,
        EFill fill = EFill.Rightwards
    ) =>
        parent
            .Element(name, rect)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Color = color ?? Color.White,
                    KeepsAspect = true,
                    Fill = fill,
                }
            );

    /// <summary>A sprite that fills its rectangle. The line and the lip of a plate grow with its corner.</summary>
    public static Image Panel(
        this SceneObject parent,
        string name,
        Sprite sprite,
        Color color,
        Rect? rect = null,
        float corner = 40
    ) =>
        parent
            .Element(name, rect)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Color = color,
                    BorderScale = corner / Skin.CORNER,
                }
            );

    /// <summary>Backs an element with a raised plate that casts a soft shadow, and returns the element.</summary>
    public static SceneObject Plate(this SceneObject element, Color color, float corner = 40)
    {
        var shadow = Rect.Stretched(margin: -26);
        shadow.AnchoredPosition = new Vector2(0, -12);
        element.Panel("Shadow", Skin.Haze, Palette.Ink.WithAlpha(0.35f), shadow, corner + 26);
        element.Panel("Plate", Skin.Plate, color, corner: corner);
        return element;
    }

    /// <summary>Text that shrinks to fit: white with a dark outline, or plain in a colour.</summary>
    public static Label Caption(
        this SceneObject parent,
        string text,
        float size,
        Rect? rect = null,
        Color? color = null,
        Vector2? alignment = null
    ) =>
        parent
            .Element("Caption", rect)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = color ?? Color.White,
                    Alignment = alignment ?? Anchors.Center,
                    ShrinksToFit = true,
                    OutlineColor = Palette.Ink,
                    OutlineWidth = color is null ? OUTLINE : 0,
                }
            );

    /// <summary>Plays a clip on an object whenever it becomes active.</summary>
    public static SceneObject Playing(this SceneObject element, Clip clip) =>
        element.With(new ClipPlayer(clip) { PlaysOnEnable = true });
}
