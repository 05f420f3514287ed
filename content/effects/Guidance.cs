using SeasideHotel.Content.People;

namespace SeasideHotel.Content.Effects;

/// <summary>The arrow and the line that show the player where to go.</summary>
public static class Guidance
{
    // Clear of the badge of a dirty spot, on whose middle the arrow is placed.
    private const float HOVER = 2.1f;
    private const int CHEVRON_PIXELS = 64;

    private static readonly Mesh ArrowMesh = OutlinedArrow();

    private static readonly Clip Bounce = new Clip("Bounce", 0.8f, loops: true)
        .Move("Tip", t => Vector3.UnitY * 0.7f * MathF.Sin(MathF.PI * t))
        .Scale(
            "Tip",
            (0, new Vector3(1.12f, 1, 0.88f)),
            (0.15f, Vector3.One),
            (0.7f, Vector3.One),
            (0.8f, new Vector3(1.12f, 1, 0.88f))
        );

    private static readonly Material Chevrons = Material.Glow with
    {
        Texture = new PaintedTexture(CHEVRON_PIXELS, CHEVRON_PIXELS, PaintChevron),
    };

    /// <summary>Hovers above its position.</summary>
    public static Template Arrow { get; } =
        new(
            PoolKey.TutorialArrow,
            () =>
            {
                var arrow = new SceneObject("Arrow").With(new ClipPlayer(Bounce) { PlaysOnEnable = true });

                // It lies flat, and is raised until it faces the camera.
                var tip = arrow.Part(
                    "Tip",
                    ArrowMesh,
                    Up(HOVER).Tilted(pitch: -40),
                    Material.Unlit,
                    castsShadow: false
                );
                return arrow.With(new SteppingAside(tip.Require<MeshRenderer>()));
            }
        );

    public static Template<PathTutorialObject> Line { get; } =
        new(
            PathTutorialObject.POOL_NAME,
            () =>
            {
                var line = new SceneObject("Line");
                return line.Add(
                    new PathTutorialObject
                    {
                        LineRenderer = line.Add(new LineRenderer(Chevrons, width: 0.95f) { TileLength = 1.05f }),
                        YOfsset = 0.12f,
                    }
                );
            }
        );

    /// <summary>Drawn like the interface, so that it stands out on sand and paving alike.</summary>
    private static Model OutlinedArrow()
    {
        const float LENGTH = 1.9f;
        var outline = Outlines.Polygon(
            (0, 0),
            (0.06f, 0.02f),
            (0.85f, 0.9f),
            (0.82f, 0.98f),
            (0.36f, 0.98f),
            (0.36f, 1.82f),
            (0.28f, LENGTH),
            (-0.28f, LENGTH),
            (-0.36f, 1.82f),
            (-0.36f, 0.98f),
            (-0.82f, 0.98f),
            (-0.85f, 0.9f),
            (-0.06f, 0.02f)
        );
        var face = new Model()
            .Patch(outline, Palette.Sun)
            .Change(corner =>
                corner with
                {
                    Color = Color.Lerp(Palette.Orange, Palette.Sun.Lighter(0.3f), corner.Position.Z / LENGTH),
                }
            );
        return new Model().Patch(outline.Grown(0.17f), Palette.Ink).Add(face, Up(0.04f));
    }

    private static uint[] PaintChevron() =>
        [
            .. Enumerable
                .Range(0, CHEVRON_PIXELS * CHEVRON_PIXELS)
                .Select(pixel =>
                {
                    // Folded along the middle, the chevron is one stroke from its point back to a wing tip.
                    var point = new Vector2(
                        pixel % CHEVRON_PIXELS + 0.5f,
                        MathF.Abs(pixel / CHEVRON_PIXELS + 0.5f - CHEVRON_PIXELS / 2f)
                    );
                    var (tip, stroke) = (new Vector2(42, 0), new Vector2(-20, 19));
                    var along = (Vector2.Dot(point - tip, stroke) / stroke.LengthSquared()).Clamp01();
                    var distance = Vector2.Distance(point, tip + stroke * along);
                    return Color
                        .Lerp(Palette.Sun, Palette.Ink, (distance - 8).Clamp01())
                        .WithAlpha((11.5f - distance).Clamp01())
                        .Pack();
                }),
        ];
}

/// <summary>
/// Hides an arrow while the camera sees its tip over the player's figure, or just beside it. The tip floats above the
/// head of whoever stands at its place, so it is seen over the floor beyond the place; somebody coming from there would
/// see it point at their own feet, and stop short.
/// </summary>
internal sealed class SteppingAside(MeshRenderer tip) : Component, ILateUpdate
{
    /// <summary>How much further the tip must be seen from the figure to come back, more than its bounce moves it.</summary>
    private const float MARGIN = 0.7f;

    /// <summary>Beside the figure, as far as somebody who sees the tip there takes it to point at their feet.</summary>
    private const float BESIDE = 1;

    // Looked up once while it is shown, rather than in every frame.
    private IPlayerService? _player;

    public void LateUpdate()
    {
        var margin = tip.Enabled ? 0 : MARGIN;
        var isShown = !(
            Runtime.Drawables.Camera is { } camera && PlayerFeet() is { } feet && IsSeenOver(camera, feet, margin)
        );
        if (isShown != tip.Enabled)
            tip.Enabled = isShown;
    }

    protected override void OnDisable()
    {
        tip.Enabled = true;
        _player = null;
    }

    private Vector3? PlayerFeet() =>
        (_player ??= Runtime.Globals.Get<IServiceProvider>()?.Require<IPlayerService>())
            is { IsPlayerSpawned: true } player
            ? player.PlayerPosition
            : null;

    /// <summary>Where the tip is seen over the floor, against the floor that the figure is seen over.</summary>
    private bool IsSeenOver(Camera camera, Vector3 feet, float margin)
    {
        var view = camera.Transform.Forward;
        var (ahead, across) = (view.OnGround().Normalized(), new Vector2(view.Z, -view.X).Normalized());
        var at = tip.Transform.Position;
        var seen = at.OnGround() + ahead * ((at.Y - feet.Y) * view.OnGround().Length() / -view.Y) - feet.OnGround();
        var (beyond, aside) = (Vector2.Dot(seen, ahead), MathF.Abs(Vector2.Dot(seen, across)));
        return beyond > -Manager.RADIUS - margin
            && beyond < Manager.SeenOver + margin
            && aside < Manager.SeenAside + BESIDE + margin;
    }
}
