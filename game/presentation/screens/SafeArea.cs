namespace SeasideHotel.Game.Presentation;

/// <summary>Keeps a panel that fills the display clear of notches and system bars.</summary>
public sealed class SafeArea : Component
{
    protected override void OnCreate()
    {
        if (!SceneObject.TryGet<Rect>(out var rect))
            return;

        var display = Runtime.Display;
        rect.AnchorMin = display.SafeArea.Min / display.Size;
        rect.AnchorMax = display.SafeArea.Max / display.Size;
    }
}
