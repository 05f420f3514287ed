/*
 * Makes a template for each guest look and gathers them into the collection of customers. The
 * Figure, ring and blanket are built once per template, and the factory inside it reuses them for
 * each new guest. A guest is a root with a MeshRoot, which holds the animator, and below it a Hop
 * node that plays the arrival on its own, so the hop and the poses move different nodes.
 */
using SeasideHotel.Content.Screens;
using static SeasideHotel.Content.People.Joints;

namespace SeasideHotel.Content.People;

/// <summary>The pooled guests, one template for each of <see cref="GuestLooks"/>.</summary>
internal static class Guests
{
    private const float WALKING_SPEED = 3.4f;

    private static readonly AnimatorState[] Basics = Motion.Basics(COVER, SWIM_RING);

    /// <summary>The rules put a guest on the pier; its body comes bounding after, out of the yacht's saloon.</summary>
    private static readonly Clip HopAshore = new Clip("HopAshore", 0.6f)
        .Move("", t => new Vector3(0, (1 - t) * (0.5f + 5 * t), -3.2f * (1 - t)))
        .Scale("", (0, 0), (0.2f, 1));

    /// <summary>
    /// The colours repeat after three guests, so the first and the fourth share one.
    /// </summary>
    public static IReadOnlyList<Template<Customer>> Templates { get; } =
    [.. GuestLooks.All.Select((guest, i) => Guest(guest.Name, guest.Look, Palette.Festive[i % 3]))];

    public static TemplateCollection Collection() => new(VariableKey.CustomersCollection, Templates);

    private static Template<Customer> Guest(string name, Look look, Color favourite)
    {
        var figure = new Figure(look);
        Mesh ring = Belongings.SwimRing(favourite);
        Mesh cover = Belongings.Cover(favourite);
        return new(
            name,
            () =>
            {
                var guest = new SceneObject(name);
                var meshRoot = guest.Node("MeshRoot");
                var body = figure.AddTo(meshRoot.Node("Hop").Playing(HopAshore));
                body.Part(COVER, cover);
                // The ring is widened with the girth because it hangs from the body, which is
                // scaled by size alone.
                body.Part(SWIM_RING, ring, Up(0.1f).Scaled(look.Girth));

                // The animator goes wherever the body goes.
                var animator = meshRoot.Add(new Animator(Basics, Poses(figure)));
                var customer = guest.Add(new Customer(name) { Animator = animator, MeshRoot = meshRoot.Transform });
                guest.Walks(figure, animator, WALKING_SPEED);
                return customer;
            }
        );
    }

    /// <summary>
    /// Unlike Basics, these are made anew for each guest, as the walking state depends on the
    /// figure's size.
    /// </summary>
    private static AnimatorState[] Poses(Figure figure)
    {
        // Kept in a variable because WakeUp follows this very state.
        var asleep = GuestClips.Sleep.While("LyingDown", fadeTime: 0.45f);
        return
        [
            asleep,
            new(GuestClips.WakeUp) { Follows = asleep, FadeTime = 0.35f },
            GuestClips.Sunbathe.While("Resting", fadeTime: 0.45f),
            GuestClips.Massage.While("Massage", fadeTime: 0.01f),
            GuestClips.Swim.While("Swimming"),
            Pedometer.Walking(figure.Size),
            new(Motion.Idle),
        ];
    }
}
