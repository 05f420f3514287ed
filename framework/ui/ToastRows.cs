namespace SeasideHotel.Framework.UI;

/// <summary>Where toasts go, in canvas units from the middle of the display.</summary>
public static class ToastRows
{
    private const float ROW_HEIGHT = 70;
    private const float PLACE_OFFSET = 550;

    public static Vector2 Position(float firstRowY, int row) => new(0, firstRowY + row * ROW_HEIGHT);

    public static Vector2 Position(EToastPlace place, int row) =>
        place switch
        {
            EToastPlace.Up => Position(PLACE_OFFSET, row),
            EToastPlace.Mid => Position(0f, row),
            _ => Position(-PLACE_OFFSET, row),
        };
}
