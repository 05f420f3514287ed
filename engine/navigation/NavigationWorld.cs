using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Navigation;

/// <summary>A route that can be asked for again and again without allocating.</summary>
public sealed class NavigationPath
{
    /// <summary>The start, every bend and the end; just one point when start and end are the same.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    internal List<Vector3> Points { get; } = [];
}

/// <summary>Somebody who stands on <paramref name="Feet"/> and takes up a circle of the ground.</summary>
internal readonly record struct Person(Vector3 Feet, float Radius);

/// <summary>The mesh and the agents of a runtime.</summary>
public sealed class NavigationWorld
{
    /// <summary>
    /// A long frame is walked in pieces, so that no stride reaches across a wall or past another agent.
    /// </summary>
    private const float LONGEST_STEP = 0.05f;

    private const float SAME_PLACE = 1e-3f;

    private readonly List<Vector2> _route = [];
    private readonly Crowd _crowd = new();

    public NavigationMesh? Mesh => Finder?.Mesh;

    internal RouteFinder? Finder { get; set; }
    internal LiveList<NavigationAgent> Agents { get; } = new();
    internal LiveList<Bystander> Bystanders { get; } = new();

    /// <summary>
    /// Finds the shortest route. An end that is off the mesh means the nearest point that can be reached. False, with
    /// an empty path, when there is no mesh or <paramref name="to"/> lies on another island.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Points.Clear();
        if (Finder is not { Mesh: var mesh } finder)
            return false;

        var start = mesh.Ground.Nearest(from.OnGround());
        var end = mesh.Ground.Nearest(to.OnGround());
        if (mesh.Ground.IslandOf(end) != mesh.Ground.IslandOf(start))
        {
            if (Vector2.Distance(end.Place, to.OnGround()) < SAME_PLACE)
                return false;

            end = mesh.Ground.Nearest(to.OnGround(), start);
        }

        if (!finder.Find(start, end, _route))
            return false;

        if (start.Place != end.Place)
            path.Points.Add(start.Place.AtHeight(mesh.Height));
        foreach (var place in _route)
            path.Points.Add(place.AtHeight(mesh.Height));
        return true;
    }

    /// <summary>
    /// Collects, as upright cylinders, the agents and bystanders whose middles lie within <paramref name="reach"/> of
    /// a place, except any on <paramref name="self"/>.
    /// </summary>
    internal void PeopleNear(Vector2 place, float reach, SceneObject self, List<Person> into)
    {
        into.Clear();
        foreach (var agent in Agents)
            Consider(agent, agent.Radius, place, reach, self, into);
        foreach (var bystander in Bystanders)
            Consider(bystander, bystander.Radius, place, reach, self, into);
    }

    private static void Consider(
        Component someone,
        float radius,
        Vector2 place,
        float reach,
        SceneObject self,
        List<Person> into
    )
    {
        var feet = someone.Transform.Position;
        if (someone.SceneObject != self && Vector2.Distance(feet.OnGround(), place) < reach + radius)
            into.Add(new Person(feet, radius));
    }

    internal void Update(float seconds)
    {
        if (Finder is not { } finder || Agents.Count == 0)
            return;

        var steps = (int)MathF.Ceiling(seconds / LONGEST_STEP);
        for (var i = 0; i < steps; i++)
        {
            _crowd.Gather(Agents, Bystanders, seconds / steps);
            foreach (var agent in Agents)
                agent.Step(finder, _crowd, seconds / steps);
        }
    }
}
