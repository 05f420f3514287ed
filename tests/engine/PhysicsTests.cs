/*
 * Checks trigger events, the walking capsule, falling bodies and sphere casts against small worlds
 * built in a fresh sandbox per case. Trigger tests move, switch or destroy colliders, step the box
 * and compare the text that an Ear has gathered from its callbacks. Capsule tests begin with
 * StandingCapsule, which lays a floor and sets the body down at the origin, add walls with Solid
 * and then drive the body by many calls of Move. Expected positions follow from the body's radius
 * of 0.5 and the faces of the boxes.
 */
namespace SeasideHotel.Tests.Engine;

public sealed class PhysicsTests
{
    [Theory]
    [InlineData(true, false, "enter, stay, stay, exit")]
    [InlineData(true, true, "enter, stay, stay, exit")]
    [InlineData(false, false, "")]
    public void Both_sides_hear_of_an_overlap_with_a_trigger(bool isFirstTrigger, bool isSecondTrigger, string expected)
    {
        using var box = new Sandbox();
        // Yaw turns +x towards -z, so the thin slab runs along the diagonal through (3, 0, -3).
        // The ball's first place, (3, 0, 3), is within the slab's axis-aligned bounds, which reach
        // about 3.6 on x and z, yet 4.2 away from its plane. A test of bounds alone would
        // therefore report an enter too early.
        var zone = box.Add(new BoxCollider { IsTrigger = isFirstTrigger, Size = new(10, 2, 0.2f) });
        zone.Transform.Rotation = Rotations.Yaw(45);
        var ball = box.Add(new SphereCollider { IsTrigger = isSecondTrigger }, at: new(3, 0, 3));
        var (zoneEar, ballEar) = (zone.SceneObject.Add(new Ear()), ball.SceneObject.Add(new Ear()));
        box.Step(2);

        ball.Transform.Position = new(3, 0, -3);
        box.Step(2);
        // The slab's top is at height 1, so a ball centred at 1.6 has left it upwards. The overlap
        // thus lasts for the middle two steps, and its first step gives both an enter and a stay.
        ball.Transform.Position = new(3, 1.6f, -3);
        box.Step(2);

        Assert.Equal((expected, expected), (zoneEar.ToString(), ballEar.ToString()));
    }

    [Theory]
    [InlineData("switched off", "enter, stay, exit")]
    [InlineData("deactivated", "enter, stay, exit")]
    [InlineData("destroyed", "enter, stay, exit")]
    [InlineData("off and on", "enter, stay, exit, enter, stay")]
    public void The_side_that_stays_hears_the_exit_of_one_that_vanishes(string fate, string expected)
    {
        using var box = new Sandbox();
        var ear = box.Add(new BoxCollider { IsTrigger = true }).SceneObject.Add(new Ear());
        // The coin starts switched off, so the first two steps leave the ear empty, and the step
        // after it is enabled adds "enter, stay".
        var coin = box.Add(new BoxCollider { Enabled = false });
        box.Step(2);
        coin.Enabled = true;
        box.Step();

        if (fate == "deactivated")
            coin.SceneObject.SetActive(false);
        else if (fate == "destroyed")
            coin.SceneObject.Destroy();
        else
            (coin.Enabled, coin.Enabled) = (false, fate == "off and on");
        // Tuple targets are assigned from left to right, so the coin has been off, and for "off
        // and on" is on again, before any step runs. The exit must still be heard. The two steps
        // here add a single stay between them for the coin that came back.
        box.Runtime.Step(0);
        box.Step();

        Assert.Equal(expected, ear.ToString());
    }

    [Fact]
    public void A_listener_that_joins_a_resting_trigger_hears_of_what_comes_later()
    {
        using var box = new Sandbox();
        var zone = box.Add(new BoxCollider { IsTrigger = true });
        box.Step();
        // The ear joins after the trigger has already been through a step, so listeners can't be
        // gathered just once, when the collider first appears.
        var ear = zone.SceneObject.Add(new Ear());

        box.Add(new SphereCollider());
        box.Step();

        Assert.Equal("enter, stay", ear.ToString());
    }

    [Fact]
    public void A_carried_trigger_picks_up_each_coin_of_a_pile_once_and_then_allocates_nothing()
    {
        using var box = new Sandbox();
        // The coins form 25 columns, five by five, of 200 coins each, stacked 0.01 apart. Coin
        // 4999, for example, is at x 14, height 1.99 and z 4.
        var coins = Enumerable
            .Range(0, 5000)
            .Select(i =>
                box.Add(new SphereCollider { IsTrigger = true }, at: new(10 + i % 5, i / 25 * 0.01f, i / 5 % 5))
            )
            .ToArray();
        var carrier = box.Runtime.Scenes.Create("Carrier");
        var hand = carrier.AddChild("Hand");
        // The box is 3 deep and centred at z -1, so it spans z -2.5 to 0.5. It moves only because
        // its parent does, which checks that a collider follows the transforms above it.
        hand.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(1, 10, 3),
                Center = -Vector3.UnitZ,
            }
        );
        var collector = hand.Add(new Collector());

        Allocations.AssertNone(() =>
        {
            Walk(0.1f);
            Walk(-0.1f);
        });

        // The rows at z 0 and 1 are within reach, which makes 2 x 5 x 200 = 2000 coins. The
        // collector disables a coin as it enters, so a second enter for the same coin, on the way
        // back for instance, would raise the count above that.
        Assert.Equal(coins.Count(coin => coin.Transform.Position.Z <= 1), collector.Count);

        void Walk(float stride)
        {
            // 200 strides of 0.1 carry the hand 20 along x, past the coins at 10 to 14, and the
            // negative stride brings it back to where it began.
            for (var i = 0; i < 200; i++)
            {
                carrier.Transform.Position += Vector3.UnitX * stride;
                box.Step();
            }
        }
    }

    [Fact]
    public void A_trigger_among_many_hears_each_exit_once_whichever_of_them_goes_first()
    {
        using var box = new Sandbox();
        var zone = box.Add(new BoxCollider { IsTrigger = true, Size = new(2, 2, 2) });
        // The coins lie in rows of eight, 0.2 apart, from -0.7 to 0.7, all inside the zone, which
        // reaches from -1 to 1. None of them is a trigger, so they send one another no events and
        // an ear hears of the zone alone.
        var ears = Enumerable
            .Range(0, 60)
            .Select(i =>
                box.Add(new SphereCollider { Radius = 0.1f }, at: new(i % 8 * 0.2f - 0.7f, 0, i / 8 * 0.2f - 0.7f))
            )
            .Select(coin => coin.SceneObject.Add(new Ear()))
            .ToArray();
        box.Step(2);

        // Out of the order in which they came, so that each leaves a gap in the middle of the zone's overlaps.
        var gone = ears.Where((_, i) => i % 3 != 1)
            .Reverse()
            .Concat(ears.Where((_, i) => i % 7 == 1))
            .Distinct()
            .ToArray();
        // 43 of the 60 coins go: the 40 whose index modulo 3 isn't 1, last first, and then 1, 22
        // and 43, which the second filter adds. Distinct drops those that both filters pick.
        foreach (var ear in gone)
            ear.SceneObject.Get<Collider>()!.Enabled = false;
        box.Step(2);
        // Moving the zone away gives the 17 coins that are left their exit, after two stays before
        // and two after the others went. A coin that is gone must hear nothing more.
        zone.Transform.Position += 10 * Vector3.UnitX;
        box.Step(2);

        Assert.All(gone, ear => Assert.Equal("enter, stay, stay, exit", ear.ToString()));
        Assert.All(ears.Except(gone), ear => Assert.Equal("enter, stay, stay, stay, stay, exit", ear.ToString()));
    }

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(3, 0)]
    [InlineData(40, 30)]
    public void No_stride_takes_the_capsule_through_a_thin_wall(float stride, float yaw)
    {
        using var box = new Sandbox();
        var capsule = StandingCapsule(box);
        var wall = Solid(box, at: new(0, 1, 3), size: new(500, 2, 0.05f));
        wall.Transform.Rotation = Rotations.Yaw(yaw);

        // A stride of 40 makes a single move that would end far beyond the wall, while 0.1 makes
        // about 400 small ones that press against it.
        for (var walked = 0f; walked < 40; walked += stride)
            capsule.Move(new(0, -0.1f, stride));

        // The middle of the body stops its radius of 0.5 plus half the wall's thickness, 0.025,
        // before the wall's middle. Measuring in the wall's own space lets the turned wall share
        // the number, and the minus sign shows that the body is still on its first side.
        Assert.Equal(-0.525f, wall.Transform.ToLocal(capsule.Transform.Position).Z, 0.01f);
    }

    [Fact]
    public void The_capsule_slides_past_the_joints_of_a_wall_and_up_a_kerb_but_not_into_a_narrow_gap()
    {
        using var box = new Sandbox();
        var capsule = StandingCapsule(box);
        // Twenty unit boxes side by side have their faces at z 0.5, where the capsule at z 0 just
        // touches them. Moving diagonally presses it against the joints, which must not catch it.
        for (var x = 0; x < 20; x++)
            Solid(box, at: new(x, 1, 1), size: new(1, 2, 1));
        Solid(box, at: new(12, 0.1f, 0), size: new(10, 0.2f, 10));
        // This block ends at z -0.3 and the wall begins at 0.5, so the gap between them is 0.8
        // wide, too narrow for a body 1 across.
        Solid(box, at: new(15, 1, -0.8f), size: new(1, 2, 1));

        for (var i = 1; i <= 100; i++)
        {
            capsule.Move(new(0.1f, -0.1f, 0.1f));
            Assert.Equal(0.1f * i, capsule.Transform.Position.X, 0.01f);
            Assert.True(capsule.IsGrounded);
        }

        Assert.Equal(0.2f, capsule.Transform.Position.Y, 0.01f);
        // 0.1 a move comes out as 5 a second. The parts of the move that pushed into the wall and
        // the floor don't count towards the velocity.
        Assert.Equal(0, Vector3.Distance(new(5, 0, 0), capsule.Velocity), 0.1f);

        capsule.Move(new(10, 0, 0));
        // The body meets the block's edge 0.3 to the side of its own middle, so it stops sqrt(0.25
        // - 0.09) = 0.4 before the face at 14.5, at about 14.1.
        Assert.InRange(capsule.Transform.Position.X, 13.9f, 14.2f);
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(45, 0)]
    [InlineData(80, 0)]
    [InlineData(10, 35)]
    [InlineData(80, 35)]
    public void A_capsule_driven_into_a_wall_at_a_slant_slides_along_it_the_whole_time(float slant, float yaw)
    {
        using var box = new Sandbox();
        var capsule = StandingCapsule(box);
        var wall = Solid(box, at: new(0, 1, 2), size: new(100, 2, 1));
        wall.Transform.Rotation = Rotations.Yaw(yaw);
        // Subtracting the slant turns the heading towards the wall, whatever the wall's yaw is: at
        // yaw 0 and slant 10 it is (cos 10, 0, sin 10).
        var heading = Rotations.Yaw(yaw - slant).Rotate(Vector3.UnitX);

        for (var step = 0; step < 100; step++)
        {
            var before = wall.Transform.ToLocal(capsule.Transform.Position);
            capsule.Move(heading * 0.1f - Vector3.UnitY * 0.1f);
            var after = wall.Transform.ToLocal(capsule.Transform.Position);

            // A step must advance by the part of the move that runs along the wall, before contact
            // and after it: 0.098 at a slant of 10 degrees, but 0.017 at 80.
            Assert.Equal(0.1f * MathF.Cos(float.DegreesToRadians(slant)), after.X - before.X, 0.01f);
            // In the wall's space its face is at -0.5, and the body's radius takes up another 0.5.
            Assert.True(after.Z <= -1, $"{after.Z} is inside the wall.");
        }
    }

    /// <summary>
    /// A post or the stub of a wall is edged round from anywhere on its face; a long wall only at its corner, or where
    /// the middle of the body is within four radii of its end.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.3f, true)]
    [InlineData(1.2f, 0.01f, true)]
    [InlineData(1.2f, 0, true)]
    [InlineData(1.2f, -0.01f, true)]
    [InlineData(1.2f, -0.3f, true)]
    [InlineData(8, 0.01f, true)]
    [InlineData(8, -0.01f, true)]
    [InlineData(8, -0.3f, true)]
    [InlineData(8, -0.9f, true)]
    [InlineData(8, -1.4f, true)]
    [InlineData(8, -1.9f, true)]
    [InlineData(8, -2.2f, false)]
    public void A_capsule_driven_at_a_corner_goes_round_it_unless_it_meets_the_face_of_a_wall(
        float depth,
        float offset,
        bool goesRound
    )
    {
        using var box = new Sandbox();
        var capsule = StandingCapsule(box);
        // The box spans x 2 to 4 and z -depth to 0, so the corner in question is at z 0. An offset
        // of -1.9 is within four radii, 2, of that end, and -2.2 is not.
        Solid(box, at: new(3, 1, -depth / 2), size: new(2, 2, depth));
        capsule.Transform.Position = new(0, 0, offset);

        for (var step = 0; step < 80; step++)
            capsule.Move(new(0.1f, -0.1f, 0));

        // To be past 4.5 the body has to clear the back face at x 4 by its whole radius; 80 moves
        // would take it to 8 unhindered.
        Assert.Equal(goesRound, capsule.Transform.Position.X > 4.5f);
        // The lower bound rules out a way round by the far end, and the upper one a detour wider
        // than a radius beyond the corner.
        Assert.InRange(capsule.Transform.Position.Z, offset - 0.01f, MathF.Max(offset, 0.5f) + 0.11f);
    }

    [Theory]
    [InlineData("a post", true)]
    [InlineData("the joint of two boxes in line", false)]
    public void A_capsule_driven_straight_at_something_goes_round_it_only_if_it_stands_alone(
        string what,
        bool goesRound
    )
    {
        using var box = new Sandbox();
        var capsule = StandingCapsule(box);
        if (what == "a post")
            box.Add(new SphereCollider { Radius = 0.3f }, at: new(3, 1, 0));
        else
        {
            // The two boxes make a face 6 wide that meets at z 0, right before the body. Judged
            // singly, either box would seem to end there and invite a way round, so they have to
            // count as one wall.
            Solid(box, at: new(3.5f, 1, 1.5f), size: new(1, 1, 3));
            Solid(box, at: new(3.5f, 1, -1.5f), size: new(1, 1, 3));
        }

        for (var step = 0; step < 60; step++)
            capsule.Move(new(0.1f, -0.1f, 0));

        Assert.Equal(goesRound, capsule.Transform.Position.X > 3);
        Assert.Equal(goesRound, MathF.Abs(capsule.Transform.Position.Z) > 0.5f);
    }

    /// <summary>
    /// Driven square at a long wall, with a gap in it on one side, a body that is seen to reach 3.5 beyond its feet
    /// towards +z edges along the wall into a gap that lies that way within its reach, and into no other.
    /// </summary>
    [Theory]
    [InlineData(3.4f, true)]
    [InlineData(3.9f, false)]
    [InlineData(-3.4f, false)]
    public void A_capsule_stopped_by_a_long_wall_edges_into_a_gap_only_as_far_and_the_way_that_it_is_seen_to_reach(
        float gap,
        bool goesIn
    )
    {
        using var box = new Sandbox();
        var capsule = StandingCapsule(box, seenReach: new Vector2(0, 3.5f));

        // The gap is 2.4 wide, and the body fits into it once its middle has gone that far along the wall.
        var (near, far) = (gap - MathF.CopySign(0.5f, gap), gap + MathF.CopySign(1.9f, gap));
        // For a gap of 3.4 the first wall ends at z 2.9 and the second begins at 5.3. The body
        // fits once its middle is at 3.4, just inside the reach of 3.5, whereas 3.9 is beyond it.
        // At -3.4 the gap lies the way in which the reach is 0.
        Solid(box, at: new(3, 1, MathF.Min(near, far) - 10), size: new(1, 2, 20));
        Solid(box, at: new(3, 1, MathF.Max(near, far) + 10), size: new(1, 2, 20));

        for (var step = 0; step < 80; step++)
            capsule.Move(new(0.1f, -0.1f, 0));

        Assert.Equal(goesIn, capsule.Transform.Position.X > 3);
    }

    [Fact]
    public void A_pushed_body_flies_lands_and_falls_again_when_it_is_lifted()
    {
        using var box = new Sandbox();
        Solid(box, at: new(0, -0.5f, 0), size: new(100, 1, 100));
        var body = box.Add(new Body { IsKinematic = true }, at: new(0, 3, 0));
        body.SceneObject.Add(new SphereCollider { Radius = 0.2f });
        box.Run(1);
        // A kinematic body ignores gravity, so it must hang at exactly the height it was given.
        Assert.Equal(3, body.Transform.Position.Y);

        body.IsKinematic = false;
        body.AddForce(new(100, 100, 0));
        box.Run(3);
        Assert.InRange(body.Transform.Position.X, 1.9f, 2.4f);
        // The velocity is exactly zero, so the body has come to rest and neither slides nor creeps
        // on after landing.
        Assert.Equal(Vector3.Zero, body.Velocity);

        // Writing the position directly gives the body no push, so it has to notice by itself that
        // it no longer rests on anything.
        body.Transform.LocalPosition = new(0, 3, 0);
        box.Run(2);
        Assert.Equal(0.2f, body.Transform.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(10, float.MaxValue, 1)]
    [InlineData(10, 5, 0)]
    [InlineData(1001, float.MaxValue, 3)]
    public void A_sphere_cast_hits_each_collider_of_its_layers_once(float radius, float maxDistance, int expected)
    {
        using var box = new Sandbox();
        // Cast downwards with radius 10, the sphere takes in the box at x 8 and passes the one at
        // 11. With radius 1001 it already contains the third box, 500 away, at the start, and that
        // counts as a hit too.
        Vector3[] places = [new(8, -20, 0), new(11, -20, 0), new(0, 300, 400)];
        foreach (var place in places)
            box.Add(new BoxCollider { IsTrigger = true }, place).SceneObject.Layer = 6;
        // This box is at the very start of the cast but keeps its default layer, so the mask for
        // layer 6 has to leave it out.
        box.Add(new BoxCollider());

        var hits = new CastHit[10];

        Assert.Equal(
            expected,
            box.Runtime.Physics.SphereCast(Vector3.Zero, radius, -Vector3.UnitY, hits, maxDistance, 1 << 6)
        );
    }

    private static BoxCollider Solid(Sandbox box, Vector3 at, Vector3 size) =>
        box.Add(new BoxCollider { Size = size }, at);

    /// <summary>
    /// Returns a capsule standing at the origin on a floor whose top is at height 0. It is let down
    /// in two moves: the first ends in the air at height 1 and must not count as grounded, and the
    /// second, of 50, must stop exactly on the floor. With the centre 1 above it, the transform's
    /// position marks the feet.
    /// </summary>
    private static CharacterCapsule StandingCapsule(Sandbox box, Vector2 seenReach = default)
    {
        Solid(box, at: new(0, -0.5f, 0), size: new(500, 1, 500));
        var capsule = box.Add(new CharacterCapsule { Center = Vector3.UnitY, SeenReach = seenReach }, at: new(0, 2, 0));
        box.Step();
        capsule.Move(-Vector3.UnitY);
        Assert.False(capsule.IsGrounded);
        capsule.Move(-50 * Vector3.UnitY);
        Assert.Equal(Vector3.Zero, capsule.Transform.Position);
        return capsule;
    }

    private sealed class Ear : Component, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        private readonly List<string> _heard = [];

        /// <summary>
        /// An enter from a collider on the ear's own object is written as "itself", so a collider
        /// that overlaps with itself spoils the expected text.
        /// </summary>
        public void OnTriggerEnter(Collider other) => _heard.Add(other.SceneObject == SceneObject ? "itself" : "enter");

        public void OnTriggerStay(Collider other) => _heard.Add("stay");

        public void OnTriggerExit(Collider other) => _heard.Add("exit");

        public override string ToString() => string.Join(", ", _heard);
    }

    private sealed class Collector : Component, ITriggerEnter
    {
        public int Count { get; private set; }

        public void OnTriggerEnter(Collider other)
        {
            Count++;
            // Disabling the coin inside the callback changes the set of overlaps while they are
            // being reported.
            other.Enabled = false;
        }
    }
}
