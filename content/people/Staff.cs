/*
 * Assembles the janitor, cashier, masseur and porter as scene objects, and still portraits of
 * them. Each build method calls Dress for a body with an animator, adds movement through Walks
 * where the worker walks, and then adds the worker component, which is handed the animator and the
 * effects. The figures are shared: one of each kind serves the template and the portrait alike.
 */
using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.People;

/// <summary>The four kinds of worker.</summary>
public static class Staff
{
    // A load lies one unit apart, so the trolley is modelled with decks that far apart and shrunk along with it.
    private static readonly Place TrolleyPlace = At(0, 0.28f, 1.1f).Scaled(0.7f);
    private static readonly Mesh Trolley = Belongings.Trolley();

    /// <summary>
    /// Static initialisers run from top to bottom, so the figures and the trolley stand above the
    /// templates whose build methods use them.
    /// </summary>
    private static readonly Figure JanitorFigure = new(StaffLooks.Janitor);
    private static readonly Figure CashierFigure = new(StaffLooks.Cashier);
    private static readonly Figure MasseurFigure = new(StaffLooks.Masseur);
    private static readonly Figure PorterFigure = new(StaffLooks.Porter);

    public static Template<JanitorWorker> Janitor { get; } = new(JanitorWorker.POOL_NAME, BuildJanitor);
    public static Template<CashierWorker> Cashier { get; } = new(CashierWorker.POOL_NAME, BuildCashier);
    public static Template<MasseurWorker> Masseur { get; } = new(MasseurWorker.POOL_NAME, BuildMasseur);
    public static Template<PorterWorker> Porter { get; } = new(PorterWorker.POOL_NAME, BuildPorter);

    /// <summary>A lifeless worker for a portrait. It faces +z, and its head is about 2 above its feet.</summary>
    public static SceneObject Portrait(EWorkerType kind)
    {
        var sitter = new SceneObject(kind.ToString());
        // Any kind that is not listed is drawn as the porter, so a new kind of worker needs its
        // own arm here.
        var figure = kind switch
        {
            EWorkerType.Janitor => JanitorFigure,
            EWorkerType.Cashier => CashierFigure,
            EWorkerType.Masseur => MasseurFigure,
            _ => PorterFigure,
        };
        figure.AddTo(sitter);
        return sitter;
    }

    private static JanitorWorker BuildJanitor()
    {
        // The trigger starts the cleaning, and the condition holds it only while NPCSpeed is
        // exactly 0, so it gives way once the janitor sets off.
        var cleaning = new AnimatorState(WorkClips.Clean)
        {
            Trigger = "Cleaning",
            While = animator => animator.GetFloat("NPCSpeed") == 0,
        };
        var (body, animator) = Dress(JanitorFigure, cleaning);
        body.Walks(JanitorFigure, animator);
        return body.Add(
            new JanitorWorker
            {
                Animator = animator,
                UpgradeParticle = Stars(body),
                DustParticle = body.Emitter(Particles.Bubbles, At(0, 0.3f, 1.3f)).Hidden(),
            }
        );
    }

    /// <summary>
    /// The cashier does not walk, so it gets no agent, navigator or pedometer, only a Bystander
    /// with its figure's radius. The root is turned to face -z.
    /// </summary>
    private static CashierWorker BuildCashier()
    {
        var (body, animator) = Dress(CashierFigure, WorkClips.Reception.While("DoReserve"));
        body.Transform.LocalRotation = Rotations.Yaw(180);
        body.Add(new Bystander { Radius = CashierFigure.Radius });
        return body.Add(new CashierWorker { Animator = animator, UpgradeParticle = Stars(body) });
    }

    private static MasseurWorker BuildMasseur()
    {
        var (body, animator) = Dress(MasseurFigure, WorkClips.Massage.While("DoMassage"));
        body.Walks(MasseurFigure, animator);
        return body.Add(
            new MasseurWorker
            {
                Animator = animator,
                UpgradeParticle = Stars(body),
                TargetRoomId = Ids.MASSAGE_ROOM,
            }
        );
    }

    private static PorterWorker BuildPorter()
    {
        // The laden push comes first because it has a condition; the plain push has none and is
        // the fallback, so swapping them would keep the laden one from showing.
        var (body, animator) = Dress(PorterFigure, WorkClips.PushLaden.While("Carrying"), new(WorkClips.Push));
        body.Walks(PorterFigure, animator);
        // Items hang from the trolley's own transform and so take its scale: loads one unit apart
        // there stand 0.7 apart in the body's space.
        return body.Add(
            new PorterWorker
            {
                Animator = animator,
                UpgradeParticle = Stars(body),
                ItemRoot = body.Part("Trolley", Trolley, TrolleyPlace).Transform,
            }
        );
    }

    /// <summary>
    /// Layers run from the base upwards: blinking, then walking or idling, then the work passed in.
    /// Work clips do not move the legs, so the walk shows through beneath them. Basics gets no
    /// names here, so this base layer stows nothing, unlike the player's.
    /// </summary>
    private static (SceneObject Body, Animator Animator) Dress(Figure figure, params AnimatorState[] work)
    {
        var body = new SceneObject("Worker");
        figure.AddTo(body);
        return (
            body,
            body.Add(new Animator(Motion.Basics(), [Pedometer.Walking(figure.Size), new(Motion.Idle)], work))
        );
    }

    /// <summary>
    /// The emitter sits at about head height and starts out hidden.
    /// </summary>
    private static SceneObject Stars(SceneObject body) => body.Emitter(Particles.Stars, Up(2)).Hidden();
}
