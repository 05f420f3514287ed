using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.Grounds;

/// <summary>The sights that the missions reveal, each on a site that waits for it.</summary>
public static class Decorations
{
    // The camera needs a moment to fly there, and should not miss it.
    private static readonly Clip Appearing = new Clip("Appear", 1.7f).Scale(
        "",
        (0, new Vector3(0.6f, 0.02f, 0.6f)),
        (0.5f, new Vector3(0.7f, 0.1f, 0.7f)),
        (1.1f, new Vector3(0.92f, 1.2f, 0.92f)),
        (1.4f, new Vector3(1.06f, 0.92f, 1.06f)),
        (1.7f, Vector3.One)
    );

    private static readonly Mesh BuildingSite = new Model()
        .Add(
            Crate(),
            At(-0.7f, 0.3f).Turned(12),
            At(0.6f, 0.6f).Turned(-15),
            At(-0.1f, 1, 0.45f).Turned(30).Scaled(0.8f)
        )
        .Repeat(
            3,
            (planks, i) =>
                planks.Box(2.2f, 0.14f, 0.4f, Palette.PaleWood, At(0.2f, 0.14f * i, -0.9f).Turned(14 * i - 12))
        )
        .Cone(0.32f, 0.8f, Palette.Orange, At(-1.4f, -0.9f), sides: 8)
        .Cylinder(0.22f, 0.16f, Palette.White, At(-1.4f, 0.3f, -0.9f), topRadius: 0.16f, sides: 8);

    /// <summary>The decorations, which the level has to set up.</summary>
    public static SceneObject[] Build() =>
        [
            Decoration(Ids.BEACH_BAR, BeachBar.Site, BeachBar.AddTo),
            Decoration(Ids.LIGHTHOUSE, Lighthouse.Site, Lighthouse.AddTo),
            Decoration(Ids.FOUNTAIN, Fountain.Site, Fountain.AddTo),
            Decoration(Ids.GALA, Gala.Site, Gala.AddTo, hasBuildingSite: false),
        ];

    private static SceneObject Decoration(
        string id,
        Vector3 site,
        Action<SceneObject> build,
        bool hasBuildingSite = true
    )
    {
        var root = new SceneObject(id) { Transform = { LocalPosition = site } };
        var shown = root.Node("Shown").Hidden();
        build(shown);
        shown.Emitter(Particles.Confetti, Up(1));

        // Looked at a little inland, so that something tall is in the middle of the picture.
        var viewpoint = root.Node("Viewpoint", At(0, 2.5f)).With(new Landmark(id));
        return root.With(
            new ActivableInviremnet
            {
                Id = id,
                MeshRoot = shown,
                DisableRoot = hasBuildingSite ? root.Scenery("BuildingSite", BuildingSite) : null,
                Animation = shown.Add(new ClipPlayer(Appearing)),
                Initializables = [viewpoint],
            }
        );
    }

    private static Model Crate() =>
        new Model()
            .Box(1, 0.98f, 1, Palette.Wood)
            .Around(4, new Model().Box(0.18f, 1, 0.18f, Palette.PaleWood, At(0.44f, 0.44f)))
            .Box(1.25f, 0.04f, 0.18f, Palette.PaleWood, Up(0.98f).Turned(45));
}

/// <summary>A point that missions can send the camera to by its id.</summary>
internal sealed class Landmark(string id) : Component, IInitializable, ITraceable
{
    public Vector3 Position => Transform.Position;

    public void Initialize(IServiceProvider serviceProvider) =>
        serviceProvider.Require<IHotelService>().RegisterTraceableItem(id, this);
}
