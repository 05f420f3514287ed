namespace SeasideHotel.Engine.Navigation;

/// <summary>
/// Where all agents were at the start of a step, filed in a grid that wraps round. Each agent heeds a limited number of
/// neighbours, so the cost grows with the number of agents however closely they stand.
/// </summary>
internal sealed class Crowd
{
    /// <summary>How far an agent looks for others: as far as two walk towards each other in two thirds of a second.</summary>
    public const float SIGHT = 4;

    /// <summary>How near others have to be to be within a step of touching.</summary>
    public const float REACH = 1.6f;

    public const int MOST_NEIGHBOURS = 8;

    private const int MOST_LOOKED_AT = 3 * MOST_NEIGHBOURS;
    private const int SIDE = 64;
    private const int NOBODY = 0;

    // The agent's own cell comes first, so that a crush leaves out the farther neighbours.
    private static readonly (int X, int Z)[] Around =
    [
        (0, 0),
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (-1, -1),
        (1, -1),
        (-1, 1),
    ];

    // Each cell is a chain of members. Their numbers count from 1.
    private readonly int[] _firstInCell = new int[SIDE * SIDE];
    private readonly List<(Member Member, int Next)> _members = [];

    public Member this[int number] => _members[number - 1].Member;

    public void Gather(LiveList<NavigationAgent> agents, LiveList<Bystander> bystanders, float seconds)
    {
        foreach (var (member, _) in _members)
            _firstInCell[CellOf(member.Place, default)] = NOBODY;
        _members.Clear();

        foreach (var agent in agents)
        {
            agent.NumberInCrowd = _members.Count + 1;
            var place = agent.Transform.Position.OnGround();
            File(new Member(agent.NumberInCrowd, place, agent.Velocity.OnGround(), agent.Radius, IsAgent: true));
        }

        foreach (var bystander in bystanders)
        {
            var place = bystander.Transform.Position.OnGround();
            var velocity = seconds > 0 ? (place - bystander.LastPlace) / seconds : Vector2.Zero;
            bystander.LastPlace = place;
            File(new Member(_members.Count + 1, place, velocity, bystander.Radius, IsAgent: false));
        }
    }

    /// <summary>The others within sight of a member, or nearer, as many as fit into <paramref name="buffer"/>.</summary>
    public Span<Member> Neighbours(in Member self, Span<Member> buffer, float range = SIGHT)
    {
        var place = self.Place;
        var (count, lookedAt) = (0, 0);
        foreach (var offset in Around)
        {
            for (var next = _firstInCell[CellOf(place, offset)]; next != NOBODY; )
            {
                if (count == buffer.Length || lookedAt++ == MOST_LOOKED_AT)
                    return buffer[..count];

                (var other, next) = _members[next - 1];
                if (other.Number != self.Number && Vector2.DistanceSquared(other.Place, place) < range * range)
                    buffer[count++] = other;
            }
        }

        return buffer[..count];
    }

    private void File(Member member)
    {
        ref var first = ref _firstInCell[CellOf(member.Place, default)];
        _members.Add((member, first));
        first = member.Number;
    }

    private static int CellOf(Vector2 place, (int X, int Z) offset) =>
        (((int)MathF.Floor(place.Y / SIGHT) + offset.Z) & (SIDE - 1)) * SIDE
        + (((int)MathF.Floor(place.X / SIGHT) + offset.X) & (SIDE - 1));

    /// <param name="IsAgent">Whether it makes room for others, as agents do and bystanders do not.</param>
    public readonly record struct Member(int Number, Vector2 Place, Vector2 Velocity, float Radius, bool IsAgent);
}
