/*
 * Defines the looping and one-shot poses that Guests.Poses hands to each guest's animator. Every
 * clip starts from Undressed, then moves the hips into place with HipsAt and turns the joints from
 * there, so angles of the torso, head and limbs add to that of the hips. Hiding EYES uncovers the
 * shut eyes drawn on the head itself.
 */
using static SeasideHotel.Content.People.Joints;
using static SeasideHotel.Content.People.Motion;

namespace SeasideHotel.Content.People;

/// <summary>A guest at leisure. The origin is on the bed, lounger, table or water, and a lying guest's feet point to +z.</summary>
internal static class GuestClips
{
    /// <summary>
    /// Head, arms and blanket follow the same wave, so that they breathe together.
    /// </summary>
    public static Clip Sleep { get; } =
        Undressed("Sleep", 2.6f)
            .Hide(EYES)
            .Move(HIPS, (0, HipsAt(0.2f, 0.55f)))
            .Turn(HIPS, (0, Pitch(-90)))
            .Turn(HEAD, t => new Vector3(50 + 3 * Wave(t), 0, 10))
            .Arms(t => new Vector3(-10, 0, 100 + 4 * Wave(t)))
            .Scale(COVER, t => new Vector3(1, 1 + 0.05f * Wave(t), 1));

    /// <summary>Sits up and has a good stretch.</summary>
    public static Clip WakeUp { get; } =
        Undressed("WakeUp", 1.55f, loops: false)
            .Scale(EYES, (0.95f, 0f), (0.951f, 1f))
            .Move(HIPS, (0, HipsAt(0.25f, 0.3f)))
            .Turn(TORSO, t => new Vector3(-10 * Stretch(t), 0, 9 * Wave(1.5f * t) * Stretch(t)))
            .Legs(_ => new Vector3(-85, 10, 0))
            .Arms(t => new Vector3(-20, 0, 15 + 105 * Stretch(t)));

    /// <summary>
    /// The hips lie flat at -90 degrees and the torso comes back up by 30, as if against a
    /// backrest.
    /// </summary>
    public static Clip Sunbathe { get; } =
        Undressed("Sunbathe", 2)
            .Hide(EYES)
            .Move(HIPS, (0, HipsAt(0.32f, 0.3f)))
            .Turn(HIPS, (0, Pitch(-90)))
            .Turn(TORSO, (0, Pitch(30)))
            .Turn(HEAD, t => new Vector3(26, 0, 7 * Wave(t)))
            .Arms(_ => new Vector3(-10, 0, 112))
            .Turn(LEFT_LEG, (0, new Vector3(6, 0, 4)))
            .Turn(RIGHT_LEG, t => new Vector3(-20 + 9 * Wave(2 * t), 0, -16));

    /// <summary>On the belly with a cheek on the pillow, low enough to show who stands behind, and kicking for joy.</summary>
    public static Clip Massage { get; } =
        Undressed("Massage", 1.6f)
            .Hide(EYES)
            .Move(HIPS, (0, HipsAt(0.34f, 0.35f)))
            .Turn(HIPS, (0, new Vector3(90, 180, 0)))
            .Turn(TORSO, t => Pitch(-4 + 2 * Wave(2 * t)))
            .Turn(HEAD, t => new Vector3(12, -110 + 5 * Wave(t), 0))
            .Move(HEAD, (0, new Vector3(0, 0.05f, -0.05f)))
            .Arms(_ => new Vector3(-15, 0, 22))
            .Legs(t => new Vector3(32 + 28 * Wave(t), 0, 6), lag: 0.5f);

    /// <summary>Paddles along in a rubber ring.</summary>
    public static Clip Swim { get; } =
        Undressed("Swim", 1)
            .Show(SWIM_RING)
            .Move(HIPS, t => HipsAt(-0.1f + 0.05f * Wave(2 * t), -0.3f))
            .Turn(HIPS, t => new Vector3(38, 0, 7 * Wave(t)))
            .Turn(HEAD, t => new Vector3(-36, 10 * Wave(t), 0))
            .Arms(t => new Vector3(-125 + 40 * Wave(t), 30 + 25 * Wave(t - 0.25f), 20), lag: 0.5f)
            .Legs(t => Pitch(58 + 24 * Wave(2 * t)), lag: 0.25f)
            .Move(SWIM_RING, t => Vector3.UnitY * 0.04f * Wave(2 * t - 0.1f))
            .Turn(SWIM_RING, t => new Vector3(0, 0, 5 * Wave(t)));

    /// <summary>
    /// Spectacles, sunglasses and headphones sit in the HAT part as well, so they come off with the
    /// hats.
    /// </summary>
    private static Clip Undressed(string name, float duration, bool loops = true) =>
        new Clip(name, duration, loops).Hide(HAT, HELD, PACK);

    /// <summary>
    /// A move is added to the joint's resting place, and the hips rest one leg length up. A height
    /// of 0.2 therefore gives -0.44, which leaves the hips 0.2 above the origin.
    /// </summary>
    private static Vector3 HipsAt(float height, float along) => new(0, height - Figure.LEG_LENGTH, along);

    /// <summary>
    /// Rises from 0 to 1 in the first quarter of the clip, holds until about three quarters and
    /// falls back to 0, because 1.4 times the sine is cut off at 1.
    /// </summary>
    private static float Stretch(float t) => MathF.Min(1, 1.4f * MathF.Sin(MathF.PI * t));
}
