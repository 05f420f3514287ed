/*
 * Turns a Look into meshes once, in the field initializers, and then hangs those same meshes on a
 * new tree of named nodes for each call of AddTo. The hips carry the legs and the torso, and the
 * torso carries the arms, head and pack, so turning a joint takes along what hangs from it. The
 * names come from Joints, and Gait and GuestClips address the parts by them.
 */
using static SeasideHotel.Content.People.Joints;

namespace SeasideHotel.Content.People;

/// <summary>The meshes of one look, from which any number of jointed bodies are put together. They face +z.</summary>
internal sealed class Figure(Look look)
{
    /// <summary>
    /// Gait and GuestClips calculate with this length too, so changing it also moves the feet in a
    /// stride and the height of lying guests.
    /// </summary>
    public const float LEG_LENGTH = 0.64f;

    private const float NECK_HEIGHT = 0.76f;
    private const float SHOULDERS = 0.5f;

    // The camera looks down on everybody, so everybody looks a little up.
    private const float CHIN_UP = -20;

    /// <summary>
    /// Measured from the shoulder joint. Arm draws the hand here and AddTo hangs the held thing
    /// here, which keeps the two together.
    /// </summary>
    private static readonly Vector3 Hand = new(0.2f, -0.6f, 0);
    private static readonly Mesh Eyes = Faces.Eyes();

    private readonly Mesh _torso = Torso(look);
    private readonly Mesh _head = Faces.Head(look.Skin).Add(look.Hair);
    private readonly Mesh _leg = Leg(look);
    private readonly Mesh _rightArm = Arm(look);
    /// <summary>
    /// Mirrored in x, so that one description serves both arms.
    /// </summary>
    private readonly Mesh _leftArm = new Model().Add(Arm(look), Up(0).Scaled(-1, 1, 1));
    private readonly Mesh? _hat = look.Hat?.ToMesh();
    private readonly Mesh? _held = look.Held?.ToMesh();
    private readonly Mesh? _pack = look.Pack?.ToMesh();

    public float Size => look.Size;

    /// <summary>Half the breadth of the body across its shoulders, seen from above: the room it takes among others.</summary>
    public float Radius => Breadth(look);

    /// <summary>
    /// Needs no meshes, so it can be asked of a look alone. A girth of 1.25 at size 1 gives 0.625.
    /// </summary>
    public static float Breadth(Look look) => SHOULDERS * look.Girth * look.Size;

    /// <summary>Adds a body that stands on the parent's origin, and returns it.</summary>
    public SceneObject AddTo(SceneObject parent)
    {
        var body = parent.Node("Figure", Up(0).Scaled(Size));
        var hips = body.Node(HIPS, Up(LEG_LENGTH));
        hips.Part(LEFT_LEG, _leg, At(-0.2f * look.Girth, 0));
        hips.Part(RIGHT_LEG, _leg, At(0.2f * look.Girth, 0));

        var torso = hips.Part(TORSO, _torso);
        torso.Part(LEFT_ARM, _leftArm, At(-0.37f * look.Girth, 0.63f, 0));
        var rightArm = torso.Part(RIGHT_ARM, _rightArm, At(0.37f * look.Girth, 0.63f, 0));

        // A child is smaller everywhere but in the head.
        var headSize = 1 / MathF.Sqrt(Size);
        // The body's scale multiplies this one, so the head ends up at the square root of Size: at
        // 0.78 it is 0.88 of full size.
        var skull = torso
            .Node(HEAD, Up(NECK_HEIGHT).Tilted(CHIN_UP))
            .Part("Skull", _head, At(0, 0.5f * headSize, 0.17f).Scaled(1.05f, 0.97f, 1).Scaled(headSize));
        skull.Part(EYES, Eyes, castsShadow: false);

        if (_hat is not null)
            skull.Part(HAT, _hat);
        if (_held is not null)
            rightArm.Part(HELD, _held, Hand);
        if (_pack is not null)
            torso.Part(PACK, _pack);
        return body;
    }

    private static Model Torso(Look look) =>
        new Model().Add(
            new Model()
                .Lathe([(0, -0.2f), (0.43f, 0), (0.45f, 0.16f)], look.Bottom, sides: 10)
                .Lathe([(0.48f, 0.12f), (0.46f, 0.42f), (0.37f, 0.7f), (0.12f, 0.84f)], look.Top, sides: 10)
                .Add(look.Trim ?? new Model()),
            Up(0).Scaled(look.Girth, 1, 0.82f * look.Girth)
        );

    private static Model Arm(Look look)
    {
        // The cuff of a full sleeve stops at 85% of the way to the hand.
        var (shoulder, cuff) = (new Vector3(-0.04f, 0.06f, 0), Hand * 0.85f * look.Sleeves);
        var arm = new Model().Ball(0.16f, look.Gloves ?? look.Skin, Hand, sides: 6);
        // The bare part starts at 80% of the cuff's distance, inside the wider sleeve, so no gap
        // shows between them.
        if (look.Sleeves < 1)
            arm.Rod(look.Sleeves > 0 ? cuff * 0.8f : shoulder, Hand, 0.115f, look.Skin, sides: 6);
        // A radius of zero at the start closes the sleeve over the shoulder.
        if (look.Sleeves > 0)
            arm.Tube(t => Vector3.Lerp(shoulder * 2, cuff, t), t => t > 0 ? 0.155f : 0, look.Top, steps: 2);
        return arm;
    }

    private static Model Leg(Look look)
    {
        var ankle = new Vector3(0, 0.1f - LEG_LENGTH, 0);
        var leg = new Model().Dome(0.2f, look.Shoes, At(0, -LEG_LENGTH, 0.08f).Scaled(0.95f, 1.1f, 1.45f), sides: 8);
        // Closes the open underside of the shoe with a sole that faces down.
        leg.Patch(
            Outlines.Circle(0.2f, 8),
            Palette.PaleWood,
            At(0, -LEG_LENGTH, 0.08f).Tilted(180).Scaled(0.95f, 1, 1.45f)
        );
        if (look.Trousers < 1)
            leg.Rod(Vector3.Zero, ankle, 0.125f, look.Skin, sides: 6);
        // Trousers is the share of the leg covered: 0.7 ends them 0.54 * 0.9 * 0.7 = 0.34 below
        // the hip.
        if (look.Trousers > 0)
            leg.Rod(Vector3.UnitY * 0.05f, ankle * 0.9f * look.Trousers, 0.18f, look.Bottom, sides: 6);
        return leg;
    }
}
