namespace SeasideHotel.Content.Items;

/// <summary>The things that are picked up and carried. Each stands with the middle of its foot on its origin.</summary>
public static class ItemModels
{
    public const float COIN_RADIUS = 0.42f;
    public const float COIN_THICKNESS = 0.1f;

    /// <summary>
    /// The size of a towel bundle, a pack and a drink. They stack without a gap in the player's arms; stock lies one unit
    /// apart, so a shelf needs a board under each.
    /// </summary>
    public static readonly Vector3 BundleSize = new(1, 0.6f, 0.7f);

    public static readonly Vector3 GoldBarSize = new(1.2f, 0.2f, 0.5f);

    private const int COIN_SIDES = 10;

    private static readonly Color Amber = Color.Hex(0xE08A0B);

    /// <summary>Dark at the foot of its rim, so that the coins of a pile can be counted.</summary>
    public static Model Coin()
    {
        const float FACE = COIN_THICKNESS - 0.015f;
        return new Model()
            .Lathe([(COIN_RADIUS - 0.03f, 0), (COIN_RADIUS, FACE)], Paint.Fade(Amber, Palette.Sun), sides: COIN_SIDES)
            .Disc(COIN_RADIUS, Paint.Fade(Amber, Color.Hex(0xFFDE45)), Up(FACE), COIN_SIDES)
            .Patch(Outlines.Star(0.27f, 0.13f), Color.Hex(0xFFF7B8), Up(COIN_THICKNESS))
            .Patch(Outlines.Circle(COIN_RADIUS - 0.03f, COIN_SIDES), Palette.Sun, Up(0).Tilted(180));
    }

    /// <summary>The rim alone. It narrows upwards, so that no gap opens under the coin that lies on it.</summary>
    public static Model BuriedCoin() =>
        new Model().Lathe(
            [(COIN_RADIUS, 0), (COIN_RADIUS - 0.03f, COIN_THICKNESS)],
            Paint.Fade(Amber, Color.Hex(0xFFF070)),
            sides: COIN_SIDES
        );

    /// <summary>A gold bar with bevelled edges and a star on top, lying along x: what a pile shows for many coins.</summary>
    public static Model GoldBar()
    {
        var foot = Outlines.RoundedRectangle(GoldBarSize.X, GoldBarSize.Z, radius: 0.08f);
        return new Model()
            .Slab(foot, GoldBarSize.Y, Paint.Fade(Amber.Darker(0.3f), Color.Hex(0xFFD23A)), round: 0.07f)
            .Patch(Outlines.Star(0.16f, 0.075f), Color.Hex(0xFFF7B8), Up(GoldBarSize.Y + 0.005f));
    }

    /// <summary>Two folded beach towels, a white one under a striped one.</summary>
    public static Model TowelBundle()
    {
        var (width, fold, depth) = (BundleSize.X, BundleSize.Y / 2, BundleSize.Z);
        return new Model()
            .Box(width, fold, depth, Palette.White, round: 0.11f)
            .Box(width, fold - 0.01f, depth, Paint.Fade(Palette.Blue, Palette.Sky), Up(fold), round: 0.11f)
            .Pair(new Model().Tile(0.13f, depth - 0.16f, Palette.White), At(0.24f, BundleSize.Y + 0.005f, 0));
    }

    /// <summary>A gift box of oils, with a ribbon and a blossom.</summary>
    public static Model MassagePack()
    {
        var (width, height, depth) = (BundleSize.X - 0.1f, BundleSize.Y - 0.03f, BundleSize.Z);
        return new Model()
            .Box(width - 0.1f, height - 0.2f, depth - 0.1f, Palette.Violet)
            .Box(width, 0.22f, depth, Palette.Pink, Up(height - 0.23f), round: 0.06f)
            .Box(0.18f, height, depth + 0.02f, Palette.Cream)
            .Patch(Outlines.Star(0.3f, 0.16f).Smoothed(1), Palette.White, Up(height + 0.015f))
            .Disc(0.09f, Palette.Gold, Up(BundleSize.Y), sides: 6);
    }

    /// <summary>A coconut with a straw.</summary>
    public static Model Drink() =>
        new Model()
            .Lathe([(0.16f, 0), (0.34f, 0.18f), (0.35f, 0.4f), (0.27f, 0.58f)], Palette.DarkWood, sides: 8)
            .Disc(0.27f, Paint.Fade(Palette.Sun, Palette.White), Up(0.58f), sides: 8)
            .Rod(new Vector3(0.05f, 0.55f, 0), new Vector3(0.4f, 0.9f, 0), 0.05f, Palette.Coral);
}
