/*
 * Builds a swimming lane or a shower cubicle per call and returns it as a UsableItem. Each is a
 * small tree of nodes that holds the points for the guest, the effects, which start hidden, and a
 * ClipPlayer. The clips find their nodes by name, so "Length", "Swimmer", "Door" and "OtherDoor"
 * must read the same in the clip and in the tree. Meshes and clips are static and shared, while
 * each lane or shower gets a player of its own.
 */
using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Sound;

namespace SeasideHotel.Content.Services;

/// <summary>The lanes and the showers, which run by themselves once a guest is there.</summary>
internal static class PoolSpots
{
    /// <summary>
    /// Sets both the length of the Swim clip and the lane's FillSpeed. 1 / 5 is 0.2 a second, which
    /// adds up to 1 just as the clip ends.
    /// </summary>
    private const float SWIM_SECONDS = 5;
    private const float SHOWER_SECONDS = 3;
    private const float POOLSIDE = 37.5f;
    private const float DOOR_SECONDS = 0.45f;

    /// <summary>
    /// Has to stay above Cubicles and Doors, which read it: static fields are set from top to
    /// bottom. Its three entries also limit the index that Shower accepts to 0 to 2.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Coral, Palette.Teal, Palette.Sun];
    private static readonly Mesh[] Cubicles = [.. Colors.Select(color => PoolFurniture.Cubicle(color).ToMesh())];
    private static readonly Mesh[] Doors = [.. Colors.Select(color => PoolFurniture.DoorLeaf(color).ToMesh())];

    // A jump, a length, a turn and a length back, so that the guest climbs out where they stood.
    private static readonly Clip Swim = new Clip("Swim", SWIM_SECONDS)
        .Move("Length", (0, Vector3.Zero), (2.5f, new Vector3(0, 0, 7)), (SWIM_SECONDS, new Vector3(0, 0, 2.1f)))
        .Move(
            "Swimmer",
            (0, new Vector3(0, 1.1f, 0)),
            (0.45f, new Vector3(0, 1.9f, 0)),
            (0.95f, new Vector3(0, -0.3f, 0)),
            (1.3f, Vector3.Zero)
        )
        .Turn("Swimmer", (2.15f, Vector3.Zero), (2.95f, new Vector3(0, 180, 0)));

    // The doors are built open. They wait for the guest to step in.
    private static readonly Clip[] Swings =
    [
        Swing(BathPoolAnimationController.CLOSE_BATH_ANIMATION, delay: 0.5f, from: 0, to: 1),
        Swing(BathPoolAnimationController.OPEN_BATH_ANIMATION, delay: 0, from: 1, to: 0),
    ];

    /// <summary>
    /// The lane is turned by 180, so its +z leads away from the poolside. The clip's 7 units take
    /// the swimmer from z = 37 to z = 30.
    /// </summary>
    public static UsableItem Lane(SceneObject parent, int index, float x)
    {
        var lane = parent.Node($"Lane_{index}", At(x, POOLSIDE).Turned(180));
        // Length carries the travel and its child Swimmer the jump and the turn, so that the
        // movements add up without either clip track knowing the other.
        var length = lane.Node("Length", At(0, PoolBasin.WATER_LEVEL, 0.5f));
        var wake = length.Node("Wake").Hidden();
        wake.Emitter(Particles.Splashes);
        wake.Emitter(Particles.Ripples, Up(0.04f));
        return lane.With(new SwimmingPoolFunction())
            .Add(
                new UsableItem
                {
                    Id = lane.Name,
                    UsableType = EUsableType.Pool,
                    FillSpeed = 1 / SWIM_SECONDS,
                    TargetPoint = lane.Transform,
                    UsingPoint = length.Node("Swimmer").Transform,
                    Animation = lane.Add(new ClipPlayer(Swim)),

                    // Of all that a lane has, only this is on for just as long as somebody swims.
                    Arrow = wake,
                    AudioSource = SoundDesk.EffectSource(lane, range: 16),
                    SoundEffects = Sounds.Splashes,
                }
            );
    }

    /// <summary>A cubicle behind <paramref name="front"/>, the place to which its guests walk.</summary>
    public static UsableItem Shower(SceneObject parent, int index, Place front, SceneObject alsoSetsUp)
    {
        // The hinges stand 0.85 to either side and a leaf is 0.82 wide, so closed doors leave a
        // gap of 0.06 between them.
        const float HINGE = PoolFurniture.CUBICLE_SIZE / 2 - 0.15f;
        var shower = parent.Node($"Shower_{index}", front);
        // Guests walk to the front, which stays the TargetPoint. What they use hangs on Middle,
        // REACH further back.
        var middle = shower.Node("Middle", At(0, ServiceFittings.REACH));
        var cubicle = middle.Scenery("Cubicle", Cubicles[index]).PopsIn();
        var doors = cubicle.Node("Doors", At(0, -HINGE - 0.1f));
        doors.Part("Door", Doors[index], At(-HINGE, 0).Turned(-80));
        doors.Part("OtherDoor", Doors[index], At(HINGE, 0).Turned(-100));
        doors.Add(new BathPoolAnimationController(shower.Name, doors.Add(new ClipPlayer(Swings))));
        var water = middle.Node("Water").Hidden();
        water.Emitter(Particles.Spray with { Spread = 40 }, Up(PoolFurniture.SHOWER_HEAD_HEIGHT));
        water.Emitter(Particles.Steam, Up(2.6f));
        water.Emitter(Particles.Bubbles, Up(1.8f));
        return shower
            .With(new SwimmingPoolFunction())
            .Add(
                new UsableItem
                {
                    Id = shower.Name,
                    UsableType = EUsableType.Shower,
                    FillSpeed = 1 / SHOWER_SECONDS,
                    TargetPoint = shower.Transform,
                    UsingPoint = middle.Node("Tray", Up(PoolFurniture.TRAY_HEIGHT).Turned(180)).Transform,
                    ItemEffectParticle = water,
                    Initializables = [doors, alsoSetsUp],
                }
            );
    }

    /// <summary>
    /// From and to are shares of closed, and the angle is added to the pose in which the door was
    /// built. At 1, Door comes to -80 + 80 = 0 and OtherDoor to -100 - 80 = -180, so the leaves
    /// point at each other. The delay is part of the clip's length: closing lasts 0.5 + 0.45 = 0.95
    /// seconds.
    /// </summary>
    private static Clip Swing(string name, float delay, float from, float to) =>
        new Clip(name, delay + DOOR_SECONDS)
            .Turn("Door", (delay, Vector3.UnitY * 80 * from), (delay + DOOR_SECONDS, Vector3.UnitY * 80 * to))
            .Turn("OtherDoor", (delay, Vector3.UnitY * -80 * from), (delay + DOOR_SECONDS, Vector3.UnitY * -80 * to));
}
