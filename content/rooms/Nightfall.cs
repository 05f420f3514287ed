namespace SeasideHotel.Content.Rooms;

/// <summary>Lends its colour, while it is active, to a room's furnishing, even after redecorating.</summary>
internal sealed class Nightfall(Transform furnishing) : Component, ITinted, ILateUpdate
{
    private (Color Color, int SceneryVersion)? _lent;

    public static Clip Dusk { get; } = new Clip("Dusk", 0.8f).Tint("", (0, Color.White), (0.8f, Color.Hex(0x6C7CE0)));

    public Color Color { get; set; } = Color.White;

    public void LateUpdate()
    {
        // The walk passes every coin of the room's pile, so it is made only when there may be something to do.
        var wanted = (Color, Runtime.Drawables.Scenery.Version);
        if (_lent != wanted)
            Tint(furnishing, Color);

        _lent = wanted;
    }

    protected override void OnDisable()
    {
        Tint(furnishing, Color.White);
        _lent = null;
    }

    private static void Tint(Transform branch, Color color)
    {
        // Coins and markers keep their own colours.
        if (branch.SceneObject.Get<MeshRenderer>() is { IsScenery: true } scenery)
            scenery.Color = color;

        for (var i = 0; i < branch.Children.Count; i++)
            Tint(branch.Children[i], color);
    }
}
