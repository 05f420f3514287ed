/*
 * Builds the title picture on its own canvas from back to front, since what is added later covers
 * what came before. Build fills one Scene element with sky, sea, logo and dots, lays a white glare
 * over it, and hands the player of the farewell clip to the SplashScreen it returns. That clip
 * finds its targets by the names given here, so "Scene" and "Glare" must match its tracks. The
 * small movements are separate clips, mostly looping, each on the element it moves.
 */
using static SeasideHotel.Content.Screens.Motions;
using static SeasideHotel.Content.Screens.Widgets;

namespace SeasideHotel.Content.Screens;

/// <summary>The first thing that is seen: the game's name over an island hotel, and a yacht on its way there.</summary>
internal static class Splash
{
    /// <summary>
    /// The haze, the sun, the isles and the sea's bands are all placed from this height, so they
    /// shift together when it changes.
    /// </summary>
    private const float HORIZON = 660;
    private const float WAVE_LENGTH = 320;

    // The sea reaches across a display three times as wide as it is high.
    private const float WIDEST = 5760;

    // Faded by itself, the picture's layers would show through one another; so it goes behind a glare, which fades.
    private static readonly Clip Farewell = new Clip("Farewell", 0.7f)
        .Scale("Logo", (0, 1), (0.3f, 1.15f))
        .Scale("Scene", (0.3f, 1), (0.301f, 0))
        .Scale("Glare", (0, 0), (0.001f, 1))
        .Tint("Glare", (0, Faded), (0.3f, Color.White), (0.7f, Faded));

    public static SplashScreen Build()
    {
        var splash = Canvases.Of("Splash", ELayer.Splash);
        var scene = splash.Element("Scene");
        Sky(scene);
        Sea(scene);
        Logo.Add(scene, Centred(0, -380, 0, 0, Anchors.Top));
        Dots(scene);
        splash.Panel("Glare", Sprite.Plain, Palette.White);
        var farewell = splash.Add(new ClipPlayer(Farewell));
        // The glare has just been added in full white. The clip's first key scales it to 0, so the
        // picture stays visible until the farewell runs.
        farewell.Rewind();
        return splash.Add(new SplashScreen(farewell));
    }

    private static void Sky(SceneObject splash)
    {
        splash.Panel("Sky", Sprite.Plain, Color.Hex(0x3FB2F5)).BlocksPointer = true;
        splash.Panel("Haze", Skin.Fade, Color.Hex(0xE2FBFF), Band(height: 1000, foot: HORIZON));
        // Rays and sun share a centre: 660 + 340 = 1000 here, and below it the sun's foot at 640
        // plus half of its 720.
        splash
            .Picture(
                "Rays",
                Skin.Rays,
                Centred(0, HORIZON + 340, 1700, 1700, Anchors.Bottom),
                Color.White.WithAlpha(0.3f)
            )
            .SceneObject.Playing(new Clip("Shine", 6, loops: true).Turn("", t => Roll(-30 * t)));
        splash.Picture("Sun", Skin.Disc, Standing(0, HORIZON - 20, 720, 720), Palette.Sun.Lighter(0.4f));

        foreach (
            var (x, y, width) in ((float, float, float)[])
                [
                    (-420, 1130, 340),
                    (450, 1240, 280),
                    (-1050, 1420, 480),
                    (1120, 1520, 420),
                    (-1480, 960, 360),
                    (1400, 1040, 460),
                    (-330, 1780, 260),
                ]
        )
        {
            // The swing grows with the cloud: a width of 480 gives a factor of 80, one of 260
            // about 43, in the same 14 seconds.
            splash
                .Picture("Cloud", Postcard.Cloud, Standing(x, y, width, width * 0.45f))
                .SceneObject.Playing(new Clip("Drift", 14, loops: true).Move("", t => Shift(width / 6 * Wave(t), 0)));
        }

        foreach (var (x, y) in ((float, float)[])[(-250, 1230), (300, 1130), (-860, 1100), (-760, 1160), (900, 1260)])
        {
            // x / 700 shifts the phase, so the gulls do not flap in unison. Stretch and movement
            // share that phase: the body sinks as the wings stretch.
            var flight = new Clip("Flap", 1.2f, loops: true)
                .Scale("", t => new Vector3(1, 0.8f + 0.4f * Wave(t + x / 700), 1))
                .Move("", t => Shift(0, -7 * Wave(t + x / 700)));
            splash.Picture("Gull", Postcard.Gull, Standing(x, y, 84, 34)).SceneObject.Playing(flight);
        }
    }

    private static void Sea(SceneObject splash)
    {
        // The isles' feet lie 2 below the horizon, where the sea panel, added after them, covers
        // the edge.
        splash.Picture("Isle", Postcard.Isle, Standing(-1150, HORIZON - 2, 600, 160));
        splash.Picture("Isle", Postcard.Isle, Standing(1250, HORIZON - 2, 450, 120));
        splash.Panel("Sea", Sprite.Plain, Color.Hex(0x2FC4E4), Band(HORIZON));
        splash.Panel("Deep", Skin.Fade, Color.Hex(0x1672CC), Band(HORIZON));
        Waves(splash, foot: 560, scale: 0.45f, seconds: 5, alpha: 0.5f);
        Island(splash.Element("Island", Standing(0, 470, 0, 0)));
        Waves(splash, foot: 330, scale: 0.7f, seconds: -4, alpha: 0.7f);

        var yacht = splash.Element("Voyage", Standing(-330, 262, 0, 0));
        // The outer element sails while the picture inside it bobs, so neither clip overwrites the
        // other's position. t * (2 - t) slows to a stop: 360 at half time, 480 at the end.
        yacht.Playing(new Clip("Voyage", 9).Move("", t => Shift(480 * t * (2 - t), 0)));
        yacht
            .Picture("Yacht", Postcard.Yacht, Standing(0, 0, 420, 220))
            .SceneObject.Playing(
                new Clip("Bob", 2.4f, loops: true)
                    .Move("", t => Shift(0, 6 * Wave(t)))
                    .Turn("", t => Roll(2.5f * Wave(t + 0.25f)))
            );
        // Added last, this row spans heights 142 to 302 and so overlaps the yacht's foot at 262.
        Waves(splash, foot: 142, scale: 1, seconds: -2.6f, alpha: 1);
    }

    private static void Island(SceneObject island)
    {
        island.Picture("Shore", Postcard.Island, Standing(0, 0, 1100, 220));
        Palm(island, x: -345, scale: 1, mirror: 1);
        Palm(island, x: 350, scale: 0.88f, mirror: -1);
        island.Picture("Hotel", Postcard.Hotel, Standing(0, 145, 600, 560));
    }

    private static void Palm(SceneObject island, float x, float scale, int mirror)
    {
        var palm = island.Picture("Palm", Postcard.Palm, Standing(x, 130, 400, 520)).SceneObject;
        palm.Transform.LocalScale = new Vector3(scale * mirror, scale, 1);
        // The lean changes sign with the mirroring. The scale doubles as a phase, which keeps the
        // two palms 0.12 of a loop apart.
        palm.Playing(new Clip("Sway", 3.4f, loops: true).Turn("", t => Roll(mirror * 4 + 2 * Wave(t + scale))));
    }

    /// <param name="seconds">How long a crest takes to reach the next one's place; negative ones roll to the left.</param>
    private static void Waves(SceneObject splash, float foot, float scale, float seconds, float alpha)
    {
        var length = WAVE_LENGTH * scale;
        var row = splash.Element("Waves", Standing(0, foot, 0, 0));
        // One loop moves the row by exactly one wave, so the jump back to the start does not show.
        // Seconds must not be 0, or the clip has no length.
        row.Playing(
            new Clip("Roll", MathF.Abs(seconds), loops: true).Move("", t => Shift(MathF.Sign(seconds) * length * t, 0))
        );
        // At scale 1 this makes 18 waves, at x from -2880 to 2560.
        for (var x = -WIDEST / 2; x < WIDEST / 2; x += length)
            row.Panel("Wave", Postcard.Wave, Color.White.WithAlpha(alpha), Standing(x, 0, length, length / 2));
    }

    private static void Dots(SceneObject splash)
    {
        foreach (var step in (int[])[-1, 0, 1])
        {
            // The left dot leads and each next one follows a sixth of a loop later. Max keeps a
            // dot on the ground for the negative half of the wave.
            var hop = new Clip("Hop", 1, loops: true).Move("", t => Shift(0, 22 * MathF.Max(0, Wave(t - step / 6f))));
            splash.Picture("Dot", Skin.Disc, Standing(56 * step, 70, 32, 32)).SceneObject.Playing(hop);
        }
    }

    /// <summary>With its foot at a height above the middle of its parent's lower edge.</summary>
    private static Rect Standing(float x, float foot, float width, float height) =>
        Rect.At(Anchors.Bottom, new Vector2(x, foot), new Vector2(width, height));
}
