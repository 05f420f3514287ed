using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Markers;
using SeasideHotel.Content.People;
using SeasideHotel.Content.Screens;

namespace SeasideHotel.Content.Rooms;

/// <summary>The inside of a bed room in one look, with the spots that guests use and staff clean.</summary>
internal static class Furnishing
{
    private const float SLIDER_HEIGHT = 3.7f;
    private const float ZONE_RADIUS = 0.95f;

    /// <summary>How far from the bed the body may stand and still be at it.</summary>
    private const float BESIDE = 0.25f;

    /// <summary>Each stands where the body, seen over another's circle, does not hide this one's.</summary>
    private static readonly Spot[] Spots =
    [
        new(ECleanableType.Bed, FloorPlan.Bed, Stand: new(2.6f, 0, -0.3f)),
        new(ECleanableType.Light, FloorPlan.Lamp, Stand: new(-0.1f, 0, 1.6f)),
        new(ECleanableType.Curtain, FloorPlan.Window, Stand: new(-2.5f, 0, 2.6f)),
        new(ECleanableType.SunLounger, FloorPlan.Lounger, Stand: new(-2.1f, 0, -1.2f)),
    ];

    private static readonly AnimatorState[] DirtStates =
    [
        new(Hiding("Tidy")) { While = animator => animator.GetBool("IsDirty"), FadeTime = 0.25f },
        new(Hiding("Messy")) { FadeTime = 0.25f },
    ];

    // Once the guest has lain down.
    private static readonly Clip TuckIn = new Clip("TuckIn", 1.1f).Scale(
        "",
        (0.75f, new Vector3(1, 0, 1)),
        (1.1f, Vector3.One)
    );

    /// <summary>The room as it is between guests, for a picture.</summary>
    public static SceneObject Showroom(Decor decor, bool hasLounger)
    {
        var room = new SceneObject("Showroom");
        room.Scenery("Floor", decor.Floor);
        room.Scenery("Fixtures", decor.Fixtures);
        room.Scenery("Corner", hasLounger ? decor.Lounger : decor.Nook, decor.Side.Point(FloorPlan.Lounger));
        foreach (var spot in Spots.Where(spot => hasLounger || spot.Type != ECleanableType.SunLounger))
            room.Scenery(spot.Id, decor.Spots[spot.Type].Tidy, decor.Side.Point(spot.Place));
        return room;
    }

    public static BedRoomModel Build(Decor decor, bool hasLounger)
    {
        var side = decor.Side;
        var root = new SceneObject("Furnishing");
        root.Scenery("Floor", decor.Floor, castsShadow: false);
        var visuals = root.Node("Visuals").PopsIn();
        visuals.Scenery("Fixtures", decor.Fixtures);
        var loungerFrame = visuals.Scenery("Lounger", decor.Lounger, side.Point(FloorPlan.Lounger));
        if (!hasLounger)
            visuals.Scenery("Nook", decor.Nook, side.Point(FloorPlan.Lounger));

        var cleanables = Spots.ToDictionary(spot => spot.Type, spot => Cleanable(root, visuals, decor, spot));
        var (bed, lounger) = (cleanables[ECleanableType.Bed], cleanables[ECleanableType.SunLounger]);
        var sleeping = visuals.Node("Sleeping", side.Point(FloorPlan.Bed) + Vector3.UnitY * Bedding.SURFACE).Hidden();
        sleeping.Scenery("Duvet", decor.Sleeper).With(new ClipPlayer(TuckIn) { PlaysOnEnable = true });
        sleeping.Emitter(Particles.Zs, At(0.4f, 1.4f, 0.9f));

        var onBed = new Place(sleeping.Transform.LocalPosition).Turned(180);
        var onLounger = new Place(side.Point(FloorPlan.Lounger) + Vector3.UnitY * Sunbed.SURFACE).Turned(side.Yaw(90));
        return root.Add(
            new BedRoomModel
            {
                AllUsables =
                [
                    Usable(EUsableType.Bed, bed, root.Node("OnBed", onBed), sleeping),
                    Usable(EUsableType.SunLounger, lounger, root.Node("OnLounger", onLounger), effect: null),
                ],
                AllCleanables = [.. cleanables.Values],
                SunbathingObjects = [loungerFrame, lounger.Animator!.SceneObject],
                RoomTrigger = Inside(root, side).Add(new RoomTrigger()),
            }
        );
    }

    // It begins a step inside the door, so that walking past does not turn the camera.
    private static SceneObject Inside(SceneObject root, Side side) =>
        root.Trigger(FloorPlan.WIDTH - 2, FloorPlan.DEPTH - 1, side.Point(new Vector3(-0.3f, 0, 0)));

    private static CleanableItem Cleanable(SceneObject root, SceneObject visuals, Decor decor, Spot spot)
    {
        var (place, stand) = (decor.Side.Point(spot.Place), decor.Side.Point(spot.Stand));
        var states = visuals.Node(spot.Id, place);
        states.Scenery("Tidy", decor.Spots[spot.Type].Tidy);
        states.Scenery("Messy", decor.Spots[spot.Type].Messy);

        var yaw = CameraManager.YawIn(decor.Side.RoomSide);
        var zone = root.Node(spot.Id, new Place(stand).Turned(yaw)).With(AsSeen(ZONE_RADIUS));
        var mess = decor.Spots[spot.Type].Messy.Bounds;
        OnTheMess(zone, stand, yaw, new Bounds(mess.Min + place, mess.Max + place));
        if (spot.Type == ECleanableType.Bed)
            Beside(zone, stand, yaw, decor.Side);
        var marks = root.Node("Slider", place + Vector3.UnitY * SLIDER_HEIGHT).Hidden();
        marks.Zone(
            stand - marks.Transform.LocalPosition + Vector3.UnitY * Mess.FLOOR,
            Palette.Blue,
            radius: ZONE_RADIUS
        );
        var ring = marks.ProgressRing(Icons.Broom);
        ring.Root.SetActive(true);
        return zone.Add(
            new CleanableItem
            {
                Id = spot.Id,
                CleanableType = spot.Type,
                TargetPoint = zone.Transform,
                CircularSlider = marks.Add(
                    new CircularSlider
                    {
                        Slider = ring.Fill,
                        BackGround = ring.Background,
                        DefaultColor = Palette.White,
                        Color = Palette.Sun.Lighter(0.5f),
                    }
                ),
                BillboardItem = ring.Root.Add(new BillboardEffect()),
                Animator = states.Add(new Animator(DirtStates)),
            }
        );
    }

    /// <summary>
    /// Counts the feet on the circle, and also short of it, for as long as the body hides it from the camera, which
    /// looks along +z: what the player sees as standing on it.
    /// </summary>
    private static BoxCollider AsSeen(float radius)
    {
        var (reach, rounding) = (Manager.HiddenFloor, radius - Manager.RADIUS);
        return new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(2 * rounding, Manager.HEIGHT, reach + 2 * rounding),
            Rounding = rounding,
            Center = new Vector3(0, Manager.HEIGHT / 2, -reach / 2),
        };
    }

    /// <summary>
    /// Also counts whoever touches the mess as it is drawn, within the walls, or is seen over it by the room's camera:
    /// a fallen lamp is picked up from where it lies, from its far side as from the cap over it, and not only from its
    /// circle. Its drawn floor is laid down again a few times on the way to the camera, so that the volumes keep its
    /// shape.
    /// </summary>
    private static void OnTheMess(SceneObject zone, Vector3 stand, float yaw, Bounds mess)
    {
        var (floor, turn) = (new Plot(mess.Min.X, mess.Min.Z, mess.Max.X, mess.Max.Z), Rotations.Yaw(-yaw));
        var (toCamera, reach) = (Rotations.Yaw(yaw).Rotate(-Vector3.UnitZ), Manager.SeenOver - Manager.RADIUS);
        var layers = (int)MathF.Ceiling(reach / MathF.Min(floor.Width, floor.Depth));
        for (var layer = 0; layer <= layers; layer++)
        {
            var shift = toCamera * (reach * layer / layers);
            var laid = new Plot(
                floor.West + shift.X,
                floor.South + shift.Z,
                floor.East + shift.X,
                floor.North + shift.Z
            ).Within(FloorPlan.Indoors);
            if (laid.Width > 0 && laid.Depth > 0)
                zone.Trigger(laid.Width, laid.Depth, new Place(turn.Rotate(laid.Center - stand)).Turned(-yaw));
        }
    }

    /// <summary>
    /// Also counts whoever stands against the bed on any side, where the drawn body is seen at it: a bed is made from
    /// wherever it can be reached, not only from its circle.
    /// </summary>
    private static void Beside(SceneObject zone, Vector3 stand, float yaw, Side side)
    {
        var frame = FloorPlan.BedFrame.Grown(BESIDE);
        var middle = side.Point(frame.Center);
        zone.Trigger(frame.Width, frame.Depth, new Place(Rotations.Yaw(-yaw).Rotate(middle - stand)).Turned(-yaw));
    }

    private static UsableItem Usable(EUsableType type, CleanableItem spot, SceneObject lying, SceneObject? effect) =>
        spot.SceneObject.Add(
            new UsableItem
            {
                Id = type.ToString(),
                UsableType = type,
                UsingPoint = lying.Transform,
                TargetPoint = spot.TargetPoint,
                ItemEffectParticle = effect,
            }
        );

    private static Clip Hiding(string state) => new Clip($"No{state}", 0.1f).Scale(state, (0, 0f));

    /// <summary>Something that gets dirty, and where one stands to use or clean it.</summary>
    private sealed record Spot(ECleanableType Type, Vector3 Place, Vector3 Stand)
    {
        public string Id { get; } = Type.ToString();
    }
}
