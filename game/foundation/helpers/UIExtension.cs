namespace SeasideHotel.Game.Foundation;

/// <summary>What the open screens mean for the world behind them.</summary>
public static class UIExtension
{
    public static bool IsFreezeCameraMovement(this IScreenStack screenHandler) =>
        screenHandler.LastScreen is { HasBlackScreen: true } || screenHandler.OpenScreenCount > 1;
}
