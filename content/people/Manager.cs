using SeasideHotel.Content.Sound;
using SeasideHotel.Content.Start;
using static SeasideHotel.Content.People.Joints;

namespace SeasideHotel.Content.People;

/// <summary>The player's character, and how it handles.</summary>
public static class Manager
{
    /// <summary>A full drag's speed, as a multiple of the slowest: 6.5 units a second.</summary>
    public const float TOP_SPEED_MULTIPLIER = 5.65f;

    /// <summary>Half the width of the body, which is what keeps it from walls and what touches the floor's marks.</summary>
    public const float RADIUS = 0.5f;

    /// <summary>From the soles to the top of the cap.</summary>
    public const float HEIGHT = 2.6f;

    private const float SLOWEST_SPEED = 1.15f;
    private const string SPEED = "PlayerSpeed";

    // The values of the speed parameter at a full drag, and where the footsteps break into a run.
    private const float FULL_DRAG = 0.5f;
    private const float RUNNING = 0.174f;

    /// <summary>How far beyond its feet, away from the camera, the drawn body hides the floor.</summary>
    public static float HiddenFloor { get; } = HEIGHT / MathF.Tan(float.DegreesToRadians(StartScene.CAMERA_PITCH));

    // Reaches the top of any coin pile, and the far column of a tray of three from anywhere on the tray.
    private static readonly Vector3 PickUpVolume = new(3.6f, 8, 3.6f);

    private static readonly Figure Figure = new(StaffLooks.Manager);
    private static readonly Mesh Tray = Belongings.Tray();

    /// <summary>
    /// How far beyond the middle of its feet, away from the camera, the drawn body is seen over the floor when it
    /// faces away: the big head and the cap on it reach well beyond the capsule, in height and behind it, and the
    /// camera sees them from a little lower than it sees the feet.
    /// </summary>
    public static float SeenOver { get; } = SeenBeyondFeet(Figure);

    /// <summary>
    /// How far to either side of the middle of its feet the drawn body is seen over the floor: the big head and the cap
    /// are wider than the capsule, and the camera, which sees them from a little lower than it sees the feet, sees them
    /// wider still.
    /// </summary>
    public static float SeenAside { get; } = SeenBesideFeet(Figure);

    public static Template<MainCharacter> Template { get; } = new(MainCharacter.POOL_NAME, Build);

    /// <summary>
    /// Where the ray from the camera, which follows the feet, over the farthest top corner of each part meets the floor.
    /// </summary>
    private static float SeenBeyondFeet(Figure figure)
    {
        var (behind, above) = CameraFromFeet();
        return Parts(figure).Select(part => part.Max).Max(top => top.Z + top.Y * (behind + top.Z) / (above - top.Y));
    }

    /// <summary>
    /// How far across the view the ray from the camera over the outermost top corner of each part meets the floor.
    /// </summary>
    private static float SeenBesideFeet(Figure figure)
    {
        var (_, above) = CameraFromFeet();
        return Parts(figure).Max(part => MathF.Max(part.Max.X, -part.Min.X) * above / (above - part.Max.Y));
    }

    /// <summary>How far the camera, which follows the feet, is behind them and above them.</summary>
    private static (float Behind, float Above) CameraFromFeet()
    {
        var pitch = float.DegreesToRadians(StartScene.CAMERA_PITCH);
        return (StartScene.CAMERA_DISTANCE * MathF.Cos(pitch), StartScene.CAMERA_DISTANCE * MathF.Sin(pitch));
    }

    /// <summary>The parts that are drawn while it walks: what it holds at work is stowed until it works.</summary>
    private static IEnumerable<Bounds> Parts(Figure figure) =>
        from part in figure.AddTo(new SceneObject("Measure")).AllInTree<MeshRenderer>()
        where part.SceneObject.Name != HELD
        select part.WorldBounds;

    private static MainCharacter Build()
    {
        var player = new SceneObject(MainCharacter.POOL_NAME) { Tag = Tags.Player };
        var load = Figure.AddTo(player).Find(HIPS)!.Node(LOAD, At(0, 0.42f, 1.05f).Scaled(1 / Figure.Size));
        load.Part(TRAY, Tray);

        var backpack = player.Node("Backpack");
        backpack.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = PickUpVolume,
                Center = Vector3.UnitY * (PickUpVolume.Y / 2 - 1),
            }
        );
        var capsule = new CharacterCapsule
        {
            Radius = RADIUS,
            Height = HEIGHT,
            Center = Vector3.UnitY * HEIGHT / 2,
            SeenReach = new Vector2(0, HiddenFloor),
        };
        player.Add(new Bystander { Radius = capsule.Radius });
        return player.Add(
            new MainCharacter
            {
                TriggerSection = player.Add(new BaseTriggerSection()),
                CharacterMovementController = player.Add(
                    new CharacterMovementController
                    {
                        CharacterController = player.Add(capsule),
                        RotateSpeed = 17,
                        JumpGravityFactor = 1,
                    }
                ),
                CharacterAnimationController = player.Add(new CharacterAnimationControllerV2(player.Add(Animator()))),
                PlayerAudioController = player.Add(Audio(player)),
                BackpackController = backpack.Add(new BackpackController(load.Transform)),
                DialoguePoint = player.Add(new DialoguePoint()),
            }
        );
    }

    private static Animator Animator() =>
        new(
            Motion.Basics(HELD, TRAY),
            [
                Gait.Run.State(Figure.Size, GroundSpeed, when: animator => animator.GetFloat(SPEED) >= RUNNING),
                Gait.Walk.State(Figure.Size, GroundSpeed, when: animator => animator.GetFloat(SPEED) > 0),
                new(Motion.Idle) { FadeTime = 0.1f },
            ],
            [
                WorkClips.Clean.While("Cleaning"),
                WorkClips.Massage.While("Massage"),
                new(WorkClips.CheckIn) { Trigger = "Reservation", While = animator => animator.GetFloat(SPEED) == 0 },
                WorkClips.Carry.While("Carrying"),
            ],
            [WorkClips.Balance.While("Carrying")]
        );

    private static float GroundSpeed(Animator animator) =>
        SLOWEST_SPEED * float.Lerp(1, TOP_SPEED_MULTIPLIER, animator.GetFloat(SPEED) / FULL_DRAG);

    private static PlayerAudioController Audio(SceneObject player) =>
        new()
        {
            AudioSource = SoundDesk.EffectSource(player),
            MovementAudioSource = SoundDesk.FootstepSource(player),
            MovementStartLerpSpeed = 8,
            PickItemAudioClip = Sounds.PickItem,
            PickMoneyAudioClip = Sounds.PickMoney,
            PutItemAudioClip = Sounds.PutItem,
            PutMoneyAudioClip = Sounds.PutMoney,
            PutMoneyEndAudioClip = Sounds.PutMoneyEnd,
            PlayerWalkAudioClip = Sounds.Walk,
            PlayerRunAudioClip = Sounds.Run,
            PlayerCleaningAudioClip = Sounds.Cleaning,
            PlayerCleanDoneAudioClip = Sounds.CleanDone,
            PlayerReceptionAudioClip = Sounds.Reception,
            PlayerReceptionDoneAudioClip = Sounds.ReceptionDone,
        };
}
