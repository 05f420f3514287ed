namespace SeasideHotel.Content.Screens;

/// <summary>The layers of the interface, from the bottom up.</summary>
internal enum ELayer
{
    Joystick,
    Display,
    Screens,
    Splash,
}

/// <summary>The canvases over the game. All are laid out for an upright display of 1080 by 1920.</summary>
internal static class Canvases
{
    private static readonly Vector2 Reference = new(1080, 1920);

    /// <summary>The two on which the screen system opens its screens.</summary>
    public static SceneObject[] Build() =>
        [Tagged(UISystem.MAIN_CANVAS_TAG, ELayer.Display), Tagged(UISystem.SCREEN_CANVAS_TAG, ELayer.Screens)];

    /// <summary>Unless told what to match, it is as large as it can be with all of its layout in view.</summary>
    public static SceneObject Of(string name, ELayer layer, float? matchHeight = null) =>
        new SceneObject(name)
            .With(new Rect())
            .With(
                new CanvasScaler(Reference)
                {
                    MatchWidthOrHeight = matchHeight ?? 1,
                    KeepsAllInView = matchHeight is null,
                }
            )
            .With(new Canvas { SortOrder = (int)layer });

    /// <summary>The root of something that fills whichever canvas it is put on.</summary>
    public static SceneObject Sheet(string name) => new SceneObject(name).With(Rect.Stretched());

    private static SceneObject Tagged(string tag, ELayer layer)
    {
        var canvas = Of(tag, layer);
        canvas.Tag = tag;
        return canvas;
    }
}
