/*
 * Pairs a screen with a record of the last call made to it, setting the state just before passing
 * each call on. It is a mutable struct, so a call on a copy leaves the state of the stored one
 * unchanged.
 */
namespace SeasideHotel.Framework.UI;

/// <summary>What was last done to a screen.</summary>
public enum EScreenState
{
    None,
    Open,
    Hide,
    Close,
}

/// <summary>A screen together with what was last done to it.</summary>
public struct ScreenStackItem(IScreenItem screenItem)
{
    public readonly IScreenItem ScreenItem => screenItem;
    public EScreenState ScreenState { get; private set; } = EScreenState.Open;

    /// <summary>
    /// False for a default value, which skips the initializer and so has no screen and the state
    /// None; the forwarding members would throw on it.
    /// </summary>
    public readonly bool IsValid => screenItem is not null;
    public readonly bool CanCallShow => ScreenState != EScreenState.Open;
    public readonly string ScreenName => screenItem.ScreenName;
    public readonly bool HasBlackScreen => screenItem.HasBlackScreen;
    public readonly float OpenAnimationDuration => screenItem.OpenAnimationDuration;

    public void OnShow(bool showAnimation)
    {
        ScreenState = EScreenState.Open;
        // No close callback is passed on here.
        screenItem.OnShow(null, showAnimation);
    }

    public void OnHide(bool deactivate, float openAnimationDuration)
    {
        ScreenState = EScreenState.Hide;
        screenItem.OnHide(deactivate, openAnimationDuration);
    }

    public void OnClose(float delay)
    {
        ScreenState = EScreenState.Close;
        screenItem.OnClose(delay);
    }
}
