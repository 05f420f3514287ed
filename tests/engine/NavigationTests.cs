/*
 * Checks the baking of navigation meshes, the search for routes and the way agents and capsules
 * get past each other. Most tests put one of three meshes, baked once and shared, into a new
 * Sandbox with On, place walkers with Send and step until they should have arrived. They measure
 * distances on the way as well as at the end, so touching, jumping or getting stuck shows up.
 * Random places come from fixed seeds or from the runtime's own generator, which keeps the runs
 * repeatable.
 */
namespace SeasideHotel.Tests.Engine;

public sealed class NavigationTests
{
    private const float RADIUS = 0.5f;

    private static readonly NavigationMesh Lawn = Bake();
    /// <summary>
    /// The walls reach from -20 to -1 and from 1 to 20. That leaves an opening 2 wide, of which 2 -
    /// 2 * 0.5 = 1 remains for the middle of a walker.
    /// </summary>
    private static readonly NavigationMesh Doorway = Bake(
        Rectangle(-10.5f, 0, 19, 0.3f),
        Rectangle(10.5f, 0, 19, 0.3f)
    );
    private static readonly NavigationMesh Clutter = BakeClutter();

    [Fact]
    public void A_tree_is_baked_from_its_floors_and_what_stands_in_the_way()
    {
        var root = new SceneObject("Level");
        root.AddChild("West", at: new(-10, 0, 0)).Add(new NavigationFloor(20, 20));
        // The floors end at 0 and begin at 0.005. A seam this narrow must not count as a gap in
        // the mesh.
        root.AddChild("East", at: new(10.005f, 0, 0)).Add(new NavigationFloor(20, 20));
        // Its top is at -0.5 + 0.5 = 0, level with the floors, so it carries them and blocks
        // nothing.
        root.AddChild("Ground", at: new(0, -0.5f, 0)).Add(new BoxCollider { Size = new(50, 1, 50) });
        root.AddChild("Lintel", at: new(0, 3, 0)).Add(new BoxCollider());
        root.AddChild("Pad", at: new(2, 0, 0)).Add(new BoxCollider { IsTrigger = true });
        var gate = root.AddChild("Gate", at: new(4, 0, 0));
        // Set on the parent, but it has to cover the collider of the child as well.
        gate.Add(new NavigationIgnored());
        gate.AddChild("Bars").Add(new BoxCollider());
        root.AddChild("Pond", at: new(8, 0, 0)).Add(new NavigationObstacle(2, 2));
        root.AddChild("Palm", at: new(-4, 0, 0)).Add(new SphereCollider());
        var wall = root.AddChild("Wall", at: new(-10, 0, 0), yaw: 90);
        wall.Add(new BoxCollider { Size = new(8, 2, 1) });
        // Even an inactive wall is baked in, as the distance expected at -10 shows.
        wall.SetActive(false);

        var mesh = NavigationMesh.Bake(root, RADIUS);

        float[] xs = [0, 2, 4, 8, -4, -10];
        // Zero means the point can be walked on. The pond gives half its width plus the radius, 1
        // + 0.5 = 1.5, and the palm and the wall 0.5 + 0.5 = 1 each.
        Assert.Equal([0, 0, 0, 1.5, 1, 1], xs.Select(x => Math.Round(Gap(mesh, new(x, 0, 0)), 1)));
    }

    [Fact]
    public void Routes_stay_on_the_mesh_and_no_detour_through_a_third_place_is_shorter()
    {
        using var box = On(Clutter);
        var (random, path) = (new Random(2), new NavigationPath());
        for (var i = 0; i < 300; i++)
        {
            var (from, to) = (Spot(random), Spot(random));
            var length = Length(from, to);
            // Must come before the detours below, because each call of Length overwrites the
            // corners of the shared path.
            foreach (var (a, b) in path.Corners.Zip(path.Corners.Skip(1)))
                Assert.All(
                    Enumerable.Range(0, 20),
                    step => Assert.True(Gap(Clutter, Vector3.Lerp(a, b, step / 20f)) < 0.005f)
                );

            for (var j = 0; j < 10; j++)
            {
                var via = Spot(random);
                // A shortest route cannot be beaten by way of a third place; 0.05 allows for
                // rounding and small inaccuracies.
                Assert.InRange(length, 0, Length(from, via) + Length(via, to) + 0.05f);
            }
        }

        float Length(Vector3 from, Vector3 to)
        {
            Assert.True(box.Runtime.Navigation.FindPath(from, to, path));
            return path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum();
        }
    }

    [Fact]
    public void There_is_no_route_to_another_island_and_an_agent_gets_as_near_as_it_can()
    {
        // The obstacle is wider than the floor and cuts it in two, with nothing to walk on between
        // -1 and 1 in depth.
        using var box = On(Bake(Rectangle(0, 0, 50, 1)));
        var agent = Send(box, from: new(0, 0, -5), to: new(3, 0, 5));

        box.Run(3);

        Assert.False(box.Runtime.Navigation.FindPath(new(0, 0, -5), new(3, 0, 5), new NavigationPath()));
        // The point of its own island nearest to the goal: straight across from it, at the edge of
        // the blocked strip.
        Assert.Equal(0, Vector3.Distance(new(3, 0, -1), agent.Transform.Position), 0.02f);
    }

    [Theory]
    [InlineData(0.016f, 1)]
    [InlineData(0.33f, 5)]
    public void Two_crowds_pass_through_one_doorway_from_both_sides(float frameTime, float timeScale)
    {
        using var box = On(Doorway);
        (box.FrameTime, box.Runtime.Clock.TimeScale) = (frameTime, timeScale);
        var agents = Enumerable
            .Range(0, 20)
            .Select(i => new Vector3(i / 2 - 4.5f, 0, i % 2 == 0 ? 5 : -5))
            .Select(place => Send(box, place, place with { Z = -place.Z }))
            .ToArray();

        // Dividing by the scale grants both cases the same 9 seconds of game time.
        box.RunUntil(() => agents.All(agent => agent.RemainingDistance == 0), withinSeconds: 9f / timeScale);

        Assert.All(
            agents,
            agent => Assert.InRange(Vector3.Distance(agent.Destination, agent.Transform.Position), 0, 0.3f)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-10)]
    public void An_agent_steps_smoothly_round_one_who_stands_or_comes_head_on(float otherGoal)
    {
        using var box = On(Lawn);
        var walker = Send(box, from: new(0, 0, -6), to: new(0, 0, 6));
        var other = Send(box, from: Vector3.Zero, to: new(0, 0, otherGoal));

        for (var i = 0; i < 220; i++)
        {
            var facing = walker.Transform.Forward;
            box.Step();
            Assert.InRange(Vector3.Distance(walker.Transform.Position, other.Transform.Position), 0.65f, 99);
            // Both directions have length 1, so 0.1 allows a turn of roughly 6 degrees per frame.
            Assert.InRange(Vector3.Distance(facing, walker.Transform.Forward), 0, 0.1f);
        }

        Assert.Equal(walker.Destination, walker.Transform.Position);
    }

    /// <summary>
    /// Whoever walks at somebody who stands, or at a capsule that is steered by hand, goes round them without touching
    /// them, straight at their middle or glancing, and still arrives.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.3f, false)]
    [InlineData(0, true)]
    [InlineData(-0.6f, true)]
    public void An_agent_goes_round_somebody_who_stands_in_its_way_without_touching_them(float aside, bool isBystander)
    {
        using var box = On(Lawn);
        var walker = Send(box, from: new(aside, 0, -6), to: new(aside, 0, 6));
        // The other kind of stander is an agent already at its goal, with a radius of 0.5 - 0.1 =
        // 0.4.
        var (stander, radius) = isBystander
            ? (box.Add(new Bystander { Radius = 0.6f }).Transform, 0.6f)
            : (Send(box, from: Vector3.Zero, to: Vector3.Zero).Transform, RADIUS - 0.1f);

        var nearest = float.PositiveInfinity;
        for (var i = 0; i < 300; i++)
        {
            box.Step();
            nearest = MathF.Min(nearest, Vector3.Distance(walker.Transform.Position, stander.Position));
        }

        // The lower bound forbids touching, the upper one a needlessly wide detour.
        Assert.InRange(nearest, walker.Radius + radius - 0.01f, walker.Radius + radius + 0.3f);
        // The walker has to give way; pushing the stander aside would not count as going round.
        Assert.InRange(stander.Position.Length(), 0, 0.01f);
        Assert.Equal(walker.Destination, walker.Transform.Position);
    }

    /// <summary>
    /// Arriving matters more than not touching: one who is held up for long gets by, and then makes room again.
    /// </summary>
    [Fact]
    public void An_agent_whose_destination_somebody_stands_on_gets_there_after_a_while()
    {
        using var box = On(Doorway);
        var bystander = box.Add(new Bystander(), at: new(0, 0, 0));
        var walker = Send(box, from: new(0, 0, -5), to: Vector3.Zero);
        float Apart() => Vector3.Distance(walker.Transform.Position, bystander.Transform.Position);

        box.Run(2);
        Assert.InRange(Apart(), 0.85f, 1);

        // Starts afresh after the first two seconds, in which the walker had to keep its distance.
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < 100; i++)
        {
            box.Step();
            nearest = MathF.Min(nearest, Apart());
        }

        Assert.InRange(nearest, 0, 0.01f);
        // Having reached the spot, the two must be apart again by the end of the 100 frames.
        Assert.InRange(Apart(), 0.85f, 1);
    }

    /// <summary>
    /// A capsule that is steered straight on into somebody slides round them, and one that is steered at somebody's
    /// middle all the while never gets into them.
    /// </summary>
    [Fact]
    public void A_capsule_slides_round_agents_and_bystanders_but_never_into_them()
    {
        using var box = On(Lawn);
        box.Add(new BoxCollider { Size = new(80, 1, 80) }, at: new(0, -0.5f, 0));
        var agent = Send(box, from: new(0, 0, 3), to: new(0, 0, 3));
        var bystander = box.Add(new Bystander { Radius = 0.7f }, at: new(0, 0, 9));
        var capsule = box.Add(new CharacterCapsule { Radius = 0.5f, Center = Vector3.UnitY }, at: Vector3.Zero);
        // Carried by the capsule itself, with the same radius, so that agents can see it and keep
        // clear.
        capsule.SceneObject.Add(new Bystander { Radius = 0.5f });
        // Drops the height, so that distances are measured on the ground.
        Vector3 Feet() => capsule.Transform.Position with { Y = 0 };

        var nearest = float.PositiveInfinity;
        for (var i = 0; i < 120; i++)
        {
            capsule.Move(Vector3.UnitZ * 0.05f);
            box.Step();
            nearest = MathF.Min(nearest, Vector3.Distance(Feet(), agent.Transform.Position));
        }

        Assert.InRange(nearest, 0.5f + agent.Radius - 0.01f, 1);
        // 120 moves of 0.05 make 6 at most. Being beyond 4.5 proves that the capsule got past the
        // agent at 3 and lost no more than 1.5 by sliding.
        Assert.True(Feet().Z > 4.5f, $"The capsule is stuck at {Feet()}.");

        nearest = float.PositiveInfinity;
        for (var i = 0; i < 150; i++)
        {
            capsule.Move((bystander.Transform.Position - Feet()).Normalized() * 0.05f);
            box.Step();
            nearest = MathF.Min(nearest, Vector3.Distance(Feet(), bystander.Transform.Position));
        }

        // The radii add up to 0.5 + 0.7 = 1.2: the capsule comes right up to the bystander and
        // stays there.
        Assert.InRange(nearest, 1.2f - 0.01f, 1.25f);
    }

    [Fact]
    public void Agents_who_are_sent_to_one_spot_every_frame_come_to_rest_side_by_side()
    {
        using var box = On(Lawn);
        var agents = Enumerable.Range(0, 4).Select(i => Send(box, new(i, 0, 5), Vector3.Zero)).ToArray();
        Vector3[] After(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // Setting the same goal again in each frame must not set agents moving that have
                // already settled.
                Array.ForEach(agents, agent => agent.Destination = Vector3.Zero);
                box.Step();
            }

            return [.. agents.Select(agent => agent.Transform.Position)];
        }

        var places = After(300);

        Assert.Equal(places, After(50));
        // Each place finds only itself within 0.7, so no two agents rest closer than that.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 0.7f));
    }

    [Fact]
    public void An_agent_that_was_put_to_bed_stays_there_and_later_walks_off_it()
    {
        using var box = On(Bake(Rectangle(0, 0, 3, 4)));
        var agent = Send(box, from: new(-8, 0, 0), to: new(-2, 0, 0));
        // In the middle of the obstacle and 1 above the ground, where no mesh lies.
        var bed = new Vector3(-0.5f, 1, 0);
        box.Run(1);

        agent.Enabled = false;
        agent.Transform.Position = bed;
        Assert.False(agent.IsOnMesh);
        // Enabling must not pull the agent back to the mesh; only a new destination may move it.
        agent.Enabled = true;
        box.Run(1);
        Assert.Equal(bed, agent.Transform.Position);

        agent.Destination = new(8, 0, 0);
        box.Step();
        // The first step off the bed is a short one, not a jump to the nearest point of the mesh.
        Assert.InRange(Vector3.Distance(bed, agent.Transform.Position), 0.01f, 0.1f);
        box.Run(6);
        Assert.Equal(0, Vector3.Distance(agent.Destination, agent.Transform.Position), 0.01f);
    }

    [Fact]
    public void Two_runs_from_one_seed_end_alike_with_everybody_there_and_nothing_allocated_on_the_way()
    {
        // Compares the positions exactly, one by one, so a tiny difference between the two runs
        // fails.
        Assert.Equal(Play(), Play());

        static Vector3[] Play()
        {
            using var box = On(Clutter);
            var (random, path) = (box.Runtime.Random, new NavigationPath());
            var agents = Enumerable.Range(0, 200).Select(_ => Send(box, Spot(random), Spot(random))).ToArray();
            box.RunUntil(() => agents.All(agent => agent.RemainingDistance == 0), withinSeconds: 30);
            Assert.All(
                agents,
                agent => Assert.InRange(Vector3.Distance(agent.Destination, agent.Transform.Position), 0, 1.5f)
            );

            // Read before the check below, which steps the world once more or oftener.
            Vector3[] places = [.. agents.Select(agent => agent.Transform.Position)];
            Allocations.AssertNone(() =>
            {
                box.Runtime.Navigation.FindPath(new(-19, 0, -19), new(19, 0, 19), path);
                box.Step();
            });
            return places;
        }
    }

    /// <summary>
    /// Corners of a rectangle around a middle, where the second coordinate of each is a depth, not
    /// a height. Each side lies half the size away: a width of 19 around -10.5 gives -20 and -1.
    /// </summary>
    private static Vector2[] Rectangle(float x, float z, float width, float depth, float turn = 0) =>
        [
            .. new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }.Select(corner =>
                new Vector2(x, z) + (corner * new Vector2(width, depth) / 2).Turned(turn)
            ),
        ];

    private static NavigationMesh Bake(params Vector2[][] obstacles) =>
        NavigationMesh.Bake([Rectangle(0, 0, 40, 40)], obstacles, RADIUS);

    // Half of the things stand in rows, so that many corners line up exactly.
    private static NavigationMesh BakeClutter()
    {
        var random = new Random(1);
        // A thing of 3 by 1 reaches 1.58 from its middle, plus the radius 2.08. That is less than
        // half the spacing of 4.5, so a way stays open between neighbours however they are turned.
        return Bake([
            .. Enumerable
                .Range(0, 64)
                .Select(i => (X: i % 8 * 4.5f - 16, Z: i / 8 * 4.5f - 16, Turn: i < 32 ? 0 : random.Range(0, 3)))
                .Select(thing => Rectangle(thing.X, thing.Z, random.Next(1, 4), 1, thing.Turn)),
        ]);
    }

    /// <summary>
    /// The numbers run from -21 to 21 and so past the floor, which ends at 20. Taking the nearest
    /// point brings them onto the mesh and puts some right on its edges.
    /// </summary>
    private static Vector3 Spot(Random random) =>
        Clutter.NearestPoint(new(random.Next(-21, 22), 0, random.Next(-21, 22)));

    private static float Gap(NavigationMesh mesh, Vector3 point) => Vector3.Distance(point, mesh.NearestPoint(point));

    /// <summary>
    /// The caller owns the sandbox and has to dispose of it. The surface is in place before any
    /// agent is sent.
    /// </summary>
    private static Sandbox On(NavigationMesh mesh)
    {
        var box = new Sandbox();
        box.Add(new NavigationSurface(mesh));
        return box;
    }

    private static NavigationAgent Send(Sandbox box, Vector3 from, Vector3 to)
    {
        var agent = box.Add(new NavigationAgent(), from);
        agent.Destination = to;
        return agent;
    }
}
