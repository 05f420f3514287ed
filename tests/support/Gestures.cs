namespace SeasideHotel.Tests.Support;

/// <summary>What a player does with a finger or a key, each in one frame.</summary>
public static class Gestures
{
    public static void Tap(this Sandbox box, Vector2 pixel)
    {
        box.Runtime.Input.PointerDown(0, pixel);
        box.Runtime.Input.PointerUp(0, pixel);
        box.Step();
    }

    /// <summary>Taps where the control is, whether or not it is visible or something covers it.</summary>
    public static void Tap(this Sandbox box, Control control) => box.Tap(control.Rect.CenterOnScreen);

    public static void Tap(this Sandbox box, EKey key)
    {
        box.Runtime.Input.KeyDown(key);
        box.Runtime.Input.KeyUp(key);
        box.Step();
    }

    /// <summary>
    /// On a skin screen, tries the card whose turn it is, a different one for each skin taken so far, or takes it once
    /// it is tried. True when it is taken.
    /// </summary>
    public static bool TryOrTakeInTurn(this Sandbox box, UpgradeScreen screen, int taken)
    {
        UpgradeItem[] cards = [screen.UpgradeItem1, screen.UpgradeItem2, screen.UpgradeItemVIP];
        var card = cards[taken % cards.Length];
        var isTried = card.SelectButton.SceneObject.IsActiveInHierarchy;
        box.Tap(isTried ? card.SelectButton : card.PreviewButton);
        return isTried;
    }
}
