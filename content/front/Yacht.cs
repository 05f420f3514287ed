using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Markers;
using SeasideHotel.Content.Screens;
using SeasideHotel.Content.Sound;

namespace SeasideHotel.Content.Front;

/// <summary>The yacht that brings the guests to the head of the pier.</summary>
internal static class Yacht
{
    private const float EARSHOT = 26;

    private static readonly Mesh BoatMesh = YachtModel.Boat();
    private static readonly Mesh GangwayMesh = YachtModel.Gangway();
    private static readonly Mesh FoamMesh = YachtModel.Foam();
    private static readonly Mesh BowWaveMesh = YachtModel.BowWave();

    /// <summary>Across the head of the pier. The last guest of a trip takes the first.</summary>
    private static readonly float[] Landings = [0, -1.1f, 1.1f];

    public static YachtController Add(SceneObject parent)
    {
        var yacht = parent.Node(Ids.YACHT);
        var berth = yacht.Node("Berth", SitePlan.Berth);
        var body = AddBody(berth);
        var voyages = berth.Add(new ClipPlayer(Voyages.Arrival, Voyages.RoundTrip));

        // A new game's camera is on the yacht before it sails, so it waits where its first voyage begins.
        voyages.Rewind();
        return yacht.Add(
            new YachtController
            {
                MeshRoot = berth,
                Animation = voyages,
                CameraTarget = body.Transform,
                ResourceUpgradable = PayPad.Add(yacht, Ids.YACHT, Icons.Map, SitePlan.Pier.Center),
                OutPoints =
                [
                    .. Landings.Select(x =>
                        yacht.Node("Landing", At(x, SitePlan.Pier.South + 0.8f)).Add(new TraceableItem())
                    ),
                ],
                AudioController = body.Add(
                    new YachtAudioController
                    {
                        AudioSource = SoundDesk.EffectSource(body, EARSHOT),
                        MovementAudioclip = Sounds.YachtMovement,
                        GetOffTheYachtAudioClip = Sounds.GetOffTheYacht,
                    }
                ),
            }
        );
    }

    private static SceneObject AddBody(SceneObject berth)
    {
        var body = berth.Node(Voyages.BODY, default(Place).Turned(90));
        body.Part("Foam", FoamMesh, Up(0.05f), Material.Glow);
        body.Part(Voyages.BOW_WAVE, BowWaveMesh, At(0, 0.09f, YachtModel.BOW - 0.6f), Material.Glow);

        // Under the hull, which hides the foam while the yacht lies still.
        body.Emitter(Particles.Wake, At(0, 0.12f, YachtModel.STERN + 1.2f));

        var boat = body.Node(Voyages.HULL).Part("Boat", BoatMesh).Playing(Voyages.Bobbing);
        boat.Part(Voyages.GANGWAY, GangwayMesh, At(-1.9f, 1.15f, 0));
        return body;
    }
}
