/*
 * Models the tower and its two beams of light as separate meshes, since the beams glow and turn
 * while the tower stands still. AddTo hangs both under a parent placed at Site, so their
 * coordinates are relative to it. Crag instead carries the position of Site itself, lowered to the
 * sea, and must be added where Site's own coordinates hold; its height is worked out so that its
 * top meets the tower's foot.
 */
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Grounds;

/// <summary>A striped lighthouse with a turning lamp, on the rocks east of the pier.</summary>
internal static class Lighthouse
{
    /// <summary>
    /// The lamp, roof, railing and beams are measured from this height, and the bands divide it, so
    /// the tower can be made taller here alone.
    /// </summary>
    private const float GALLERY = 5.5f;
    /// <summary>
    /// Each band also narrows the tower by 0.1, so a larger number makes it slimmer at the top. An
    /// odd one gives it white at both ends.
    /// </summary>
    private const int BANDS = 5;

    public static readonly Vector3 Site = new(14.6f, 0.6f, -24.6f);

    /// <summary>
    /// A band's upper radius, 1.4 - 0.1 * i, is the next one's lower radius, so the wall has no
    /// steps. Five bands of 1.1 each taper from 1.5 to 1.
    /// </summary>
    private static readonly Mesh Tower = new Model()
        .Cylinder(1.75f, 0.4f, Palette.Stone, round: 0.1f)
        .Repeat(
            BANDS,
            (tower, i) =>
                tower.Lathe(
                    [(1.5f - 0.1f * i, GALLERY * i / BANDS), (1.4f - 0.1f * i, GALLERY * (i + 1) / BANDS)],
                    i % 2 == 0 ? Palette.White : Palette.Red,
                    sides: 16
                )
        )
        .Add(Buildings.Archway(0.7f, 1.3f, Palette.Navy), At(0, 0.4f, -1.4f).Tilted(4))
        .Box(0.4f, 0.6f, 0.2f, Palette.Navy, At(0, 2.5f, -1.2f), round: 0.08f)
        .Cylinder(1.1f, 0.35f, Palette.Navy, Up(GALLERY - 0.2f), topRadius: 1.5f)
        .Torus(1.4f, 0.12f, Palette.White, Up(GALLERY + 0.7f), sides: 12)
        .Around(
            12,
            new Model().Rod(
                new Vector3(0, GALLERY, 1.4f),
                new Vector3(0, GALLERY + 0.7f, 1.4f),
                0.05f,
                Palette.White,
                sides: 3
            )
        )
        .Cylinder(0.72f, 1.4f, Paint.Fade(Palette.Sun, Palette.Cream), Up(GALLERY), sides: 8)
        .Cone(0.98f, 0.9f, Palette.Red, Up(GALLERY + 1.4f), sides: 12)
        .Ball(0.2f, Palette.Gold, Up(GALLERY + 2.4f));

    /// <summary>
    /// Each beam starts at 0.7, just inside the lamp's radius of 0.72, and widens from 0.7 to 2.5
    /// while it fades to nothing at 5.2.
    /// </summary>
    private static readonly Mesh Beams = new Model().Around(
        2,
        new Model().Sheet(
            1,
            1,
            (u, v) => new Vector3((u - 0.5f) * (0.7f + 1.8f * v), 0, 0.7f + 4.5f * v),
            (_, v) => Palette.Sun.Lighter(0.6f).WithAlpha(0.8f * (1 - v))
        )
    );

    /// <summary>
    /// One loop is exactly a full turn, so its end meets its start without a jerk.
    /// </summary>
    private static readonly Clip Sweeping = new Clip("Sweep", 7, loops: true).Turn("", t => new Vector3(0, 360 * t, 0));

    /// <summary>The rocks that it stands on, which are there before it.</summary>
    public static Model Crag() =>
        new Model().Add(
            new Model()
                .Patch(Outlines.Blob(3.5f, seed: 2), Palette.White.Darker(0.03f), Up(0.03f))
                .Cylinder(
                    2.6f,
                    Site.Y - SitePlan.SEA_LEVEL,
                    Paint.Fade(Palette.Stone.Darker(0.3f), Palette.Grass),
                    topRadius: 2.1f,
                    sides: 9
                )
                .Repeat(
                    9,
                    (ring, i) =>
                        ring.Add(Rocks.Boulder(1 + i % 3 * 0.22f, i), At(new Vector2(2.3f, 0).Turned(0.7f * i)))
                ),
            Site with
            {
                Y = SitePlan.SEA_LEVEL,
            }
        );

    /// <summary>
    /// Decorations calls this on a node that is still hidden, so the sweep is set to start when the
    /// node is enabled.
    /// </summary>
    public static void AddTo(SceneObject parent)
    {
        parent.Scenery("Lighthouse", Tower);
        parent
            .Part("Beams", Beams, Up(GALLERY + 1), Material.Glow)
            .Add(new ClipPlayer(Sweeping) { PlaysOnEnable = true });
    }
}
