/*
 * Plays three minutes of the finished hotel frame by frame and measures how close its people come
 * to each other and to the desk. In each frame the player is steered first, then the hotel steps,
 * and then Watch looks at where everybody ended up. Watch adds up the time that each pair spends
 * too close, and the test judges its totals at the end. A separate measure keeps the smallest gap
 * between a walking guest and the counter.
 */
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Game;

public sealed class CrowdTests(ITestOutputHelper output)
{
    /// <summary>Nearer than this share of their two radii, two people are seen to stand in each other.</summary>
    private const float OVERLAP = 0.8f;

    /// <summary>Somebody who is held up for long pushes past, which may take this long.</summary>
    private const float LONGEST_PASS = 1.5f;

    /// <summary>
    /// Three minutes of the finished hotel, with every worker busy and the manager walking through the plaza, the queue
    /// and the rooms, as people do.
    /// </summary>
    [Fact]
    public void Nobody_stands_in_anybody_but_for_a_moment_and_no_guest_steps_into_the_desk()
    {
        using var hotel = Hotel.Finished();
        var desk = hotel.One<ReservationQueueController>();
        // The desk has trigger boxes as well, which people may enter. The pattern passes over
        // those and over children without a box, and Single fails if more than one solid box is
        // left.
        var counter = desk
            .SceneObject.Transform.Children.Select(child => child.SceneObject.Get<BoxCollider>())
            .Single(box => box is { IsTrigger: false })!;
        Vector3[] rounds =
        [
            desk.MoneyStorageTraceable.Position,
            desk.ReservationPlaceItem[^1].Position + new Vector3(-2, 0, -2),
            desk.ReservationPlaceItem[0].Position + new Vector3(-3, 0, 0),
            hotel.BedRoom(Ids.Room(1)).TryGetCleanable("Bed")!.Position,
            hotel.BedRoom(Ids.Room(4)).TryGetCleanable("Bed")!.Position,
            hotel.Purchasable(Ids.POOL).UpgardePoint.Position,
        ];
        var watch = new Watch(hotel);
        var nearestToDesk = float.PositiveInfinity;

        // Runs for 180 seconds of game time, whatever the frame time is. The manager goes round
        // the places in a circle, taking the next one when Steer reports true.
        for (var (frame, next) = (0, 0); frame < 180 / hotel.Box.FrameTime; frame++)
        {
            if (hotel.Player.Steer(rounds[next]))
                next = (next + 1) % rounds.Length;
            hotel.Box.Step();
            watch.Look();
            foreach (var guest in hotel.All<Customer>().Where(guest => guest.SceneObject.IsActive))
            {
                var agent = guest.SceneObject.Require<NavigationAgent>();
                // Guests whose agent is not running are left out. Taking off the radius turns the
                // distance of the guest's middle into that of its edge, so below zero means that
                // the body is in the desk.
                if (agent.IsRunning)
                    nearestToDesk = MathF.Min(nearestToDesk, Outside(counter, guest.Position) - agent.Radius);
            }
        }

        output.WriteLine(watch.ToString());
        output.WriteLine($"The nearest that a guest's body came to the desk: {nearestToDesk:0.00}");
        // The hundredth below zero leaves room for rounding in the movement.
        Assert.InRange(nearestToDesk, -0.01f, float.PositiveInfinity);
        Assert.All(watch.LongestOverlaps, pair => Assert.InRange(pair.Value, 0, LONGEST_PASS));
        // Two percent of 180 seconds is 3.6 seconds in which anybody at all may overlap.
        Assert.InRange(watch.OverlappingShare, 0, 0.02f);
    }

    /// <summary>How far a point lies outside a box that stands square, with its corners rounded off as it has them.</summary>
    private static float Outside(BoxCollider box, Vector3 point)
    {
        // The box is shrunk by its rounding, and the distance to that smaller box is taken, less
        // the rounding. With a box from 0 to 2 and a rounding of 0.5, the point (3, 1) is 1.5 from
        // the inner edge and so 1 outside, while the corner (2, 2) lies about 0.21 outside. Within
        // the inner box the result stays at minus the rounding.
        var (bounds, rounding) = (box.Bounds, new Vector2(box.Rounding));
        var (min, max) = (bounds.Min.OnGround() + rounding, bounds.Max.OnGround() - rounding);
        return Vector2.Distance(point.OnGround(), Vector2.Clamp(point.OnGround(), min, max)) - box.Rounding;
    }

    /// <summary>Who stands how near to whom, frame by frame.</summary>
    private sealed class Watch(Hotel hotel)
    {
        /// <summary>
        /// Both arrays are filled once, so the watch has to be made when everybody to be watched
        /// exists. Who takes part is decided anew in each frame by IsRunning.
        /// </summary>
        private readonly NavigationAgent[] _agents = [.. hotel.All<NavigationAgent>()];
        private readonly Bystander[] _bystanders = [.. hotel.All<Bystander>()];
        /// <summary>
        /// Seconds of the current overlap by pair. The arrays keep their order, so two people meet
        /// under the same key in each frame, whichever of the others are running.
        /// </summary>
        private readonly Dictionary<(Component, Component), float> _overlapping = [];
        private int _frames;
        private int _framesWithOverlaps;

        /// <summary>The longest that each kind of pair stood in each other, in seconds.</summary>
        public Dictionary<string, float> LongestOverlaps { get; } = [];

        /// <summary>
        /// Look has to run first: with no frames this is 0 / 0, which is NaN.
        /// </summary>
        public float OverlappingShare => (float)_framesWithOverlaps / _frames;

        /// <summary>
        /// Call it once after each step, since each call counts as one frame. A person whose agent
        /// and bystander ran at the same time would be listed twice and overlap itself.
        /// </summary>
        public void Look()
        {
            (Component Who, Vector2 Place, float Radius)[] people =
            [
                .. _agents
                    .Where(agent => agent.IsRunning)
                    .Select(agent => ((Component)agent, agent.Transform.Position.OnGround(), agent.Radius)),
                .. _bystanders
                    .Where(bystander => bystander.IsRunning)
                    .Select(bystander =>
                        ((Component)bystander, bystander.Transform.Position.OnGround(), bystander.Radius)
                    ),
            ];

            _frames++;
            var isAnyOverlapping = false;
            for (var i = 0; i < people.Length; i++)
            {
                for (var j = i + 1; j < people.Length; j++)
                {
                    var (a, b) = (people[i], people[j]);
                    var pair = (a.Who, b.Who);
                    // Two radii of 0.5 give a limit of 0.8. A pair at or beyond its limit loses
                    // its entry, so its next overlap is timed from zero.
                    if (Vector2.Distance(a.Place, b.Place) >= OVERLAP * (a.Radius + b.Radius))
                    {
                        _overlapping.Remove(pair);
                        continue;
                    }

                    isAnyOverlapping = true;
                    var seconds = _overlapping[pair] = _overlapping.GetValueOrDefault(pair) + hotel.Box.FrameTime;
                    // Sorted, so that a guest meeting the manager and the manager meeting a guest
                    // share one total.
                    var kinds = string.Join(" and ", new[] { Kind(a.Who), Kind(b.Who) }.Order());
                    LongestOverlaps[kinds] = MathF.Max(LongestOverlaps.GetValueOrDefault(kinds), seconds);
                }
            }

            // Counts the frame once, however many pairs overlap in it.
            _framesWithOverlaps += isAnyOverlapping ? 1 : 0;
        }

        public override string ToString() =>
            $"Frames with somebody in somebody: {OverlappingShare:P1}; the longest overlaps: "
            + string.Join(", ", LongestOverlaps.Select(pair => $"{pair.Key} {pair.Value:0.00} s"));

        /// <summary>
        /// Workers go by their type name, which tells the trades apart in the output. Somebody who
        /// is neither guest nor manager must have exactly one Worker component, or Single throws.
        /// </summary>
        private static string Kind(Component who) =>
            who.SceneObject.Get<Customer>() is not null ? "a guest"
            : who.SceneObject.Get<MainCharacter>() is not null ? "the manager"
            : who.SceneObject.Components.OfType<Worker>().Single().GetType().Name;
    }
}
