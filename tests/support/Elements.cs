namespace SeasideHotel.Tests.Support;

/// <summary>Bare interface elements for tests to put together.</summary>
public static class Elements
{
    /// <summary>A live canvas laid out for 1080 x 1920: half a pixel to the unit on the default display.</summary>
    public static SceneObject ScreenCanvas(this Sandbox box, string tag = "", int sortOrder = 0)
    {
        var canvas = Element(new Rect(), new CanvasScaler(new Vector2(1080, 1920))).SceneObject;
        canvas.Add(new Canvas { SortOrder = sortOrder });
        canvas.Tag = tag;
        return box.Runtime.Scenes.Add(canvas);
    }

    /// <summary>Puts the component on a new, dormant object with that rectangle.</summary>
    public static T Element<T>(Rect rect, T component)
        where T : Component
    {
        var element = new SceneObject(typeof(T).Name);
        element.Add(rect);
        return element.Add(component);
    }

    public static T Place<T>(this SceneObject parent, Rect rect, T component)
        where T : Component
    {
        parent.AddChild(Element(rect, component).SceneObject);
        return component;
    }

    public static Rect Centered(float width, float height, float x = 0, float y = 0) =>
        Rect.At(Anchors.Center, new Vector2(x, y), new Vector2(width, height));
}
