namespace SeasideHotel.Content.People;

/// <summary>Tells an animator how fast its walker really moves, which goes on a little after the rules see it arrive.</summary>
internal sealed class Pedometer(NavigationAgent agent, Animator animator) : Component, IUpdate
{
    private const string GROUND_SPEED = "GroundSpeed";
    private const float CREEPING = 0.4f;

    private static readonly int GroundSpeedKey = Animator.Hash(GROUND_SPEED);

    public static AnimatorState Walking(float size) =>
        Gait.Walk.State(
            size,
            animator => MathF.Max(animator.GetFloat(GROUND_SPEED), CREEPING),
            animator => animator.GetFloat("NPCSpeed") > 0 || animator.GetFloat(GROUND_SPEED) > CREEPING
        );

    public void Update() => animator.SetFloat(GroundSpeedKey, MathF.Round(agent.Velocity.Length(), 1));
}

/// <summary>Lets guests and staff find their way.</summary>
internal static class Walkers
{
    /// <summary>The room that the broadest of them takes: how far the middle of anybody keeps from walls and furniture.</summary>
    public static float Broadest { get; } =
        GuestLooks
            .All.Select(guest => guest.Look)
            .Concat([StaffLooks.Janitor, StaffLooks.Masseur, StaffLooks.Porter])
            .Max(Figure.Breadth);

    internal static void Walks(this SceneObject walker, Figure figure, Animator animator, float speed = 0)
    {
        var agent = walker.Add(new NavigationAgent { Speed = speed, Radius = figure.Radius });
        walker.With(new NpcNavigator(agent)).With(new Pedometer(agent, animator));
    }
}
