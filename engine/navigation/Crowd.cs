namespace SeasideHotel.Engine.Navigation;

/// <summary>
/// Where all agents were at the start of a step, filed in a grid that wraps round. Each agent heeds a limited number of
/// neighbours, so the cost grows with the number of agents however closely they stand.
/// </summary>
internal sealed class Crowd
{
    /// <summary>How far an agent looks for others.</summary>
    public const float SIGHT = 2.5f;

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

    public void Gather(LiveList<NavigationAgent> agents)
    {
        foreach (var (member, _) in _members)
            _firstInCell[CellOf(member.Place, default)] = NOBODY;
        _members.Clear();

        foreach (var agent in agents)
        {
            agent.NumberInCrowd = _members.Count + 1;
            var member = new Member(
                agent.NumberInCrowd,
                agent.Transform.Position.OnGround(),
                agent.Velocity.OnGround(),
                agent.Radius
            );
            ref var first = ref _firstInCell[CellOf(member.Place, default)];
            _members.Add((member, first));
            first = member.Number;
        }
    }

    /// <summary>The others within sight of a member, as many as fit into <paramref name="buffer"/>.</summary>
    public Span<Member> Neighbours(in Member self, Span<Member> buffer)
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
                if (other.Number != self.Number && Vector2.DistanceSquared(other.Place, place) < SIGHT * SIGHT)
                    buffer[count++] = other;
            }
        }

        return buffer[..count];
    }

    private static int CellOf(Vector2 place, (int X, int Z) offset) =>
        (((int)MathF.Floor(place.Y / SIGHT) + offset.Z) & (SIDE - 1)) * SIDE
        + (((int)MathF.Floor(place.X / SIGHT) + offset.X) & (SIDE - 1));

    public readonly record struct Member(int Number, Vector2 Place, Vector2 Velocity, float Radius);
}
