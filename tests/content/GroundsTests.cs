/*
 * Checks the hotel's grounds in a simulated game: where walls and barriers stop the player, how
 * far apart the trigger volumes lie, and how bought things appear. Each test starts a Hotel of its
 * own in the state it needs, moves the player with WalkTo or Push, lets simulated time pass and
 * then reads positions and scene objects. The spacing test moves nobody: it turns colliders into
 * Footprints, flat outlines with a padding, and compares them in pairs.
 */
using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.People;

namespace SeasideHotel.Tests.Content;

public sealed class GroundsTests
{
    /// <summary>
    /// The first two numbers are the x and z where the player starts, the last two the direction of
    /// the push along x and z.
    /// </summary>
    [Theory]
    [InlineData(0, -27, 0, -1)]
    [InlineData(0, -24, 1, 0)]
    [InlineData(9, -15, 1, -1)]
    [InlineData(-9, -9.5f, -1, 0)]
    [InlineData(-9, -5, -1, 1)]
    [InlineData(0, 8.75f, 1, 0)]
    [InlineData(0, 45, -1, 0)]
    [InlineData(0, 66, 0, 1)]
    public void The_player_cannot_push_past_the_edge_of_a_walkway(float x, float z, float east, float north)
    {
        using var hotel = Hotel.Finished();
        hotel.Player.WalkTo(new Vector3(x, 0, z));

        Push(hotel, new Vector3(east, 0, north));

        Plot[] walkways = [SitePlan.Pier, SitePlan.Plaza, SitePlan.Promenade];
        // One walkway that holds the point is enough, since a push may carry the player from one
        // onto another.
        Assert.Contains(walkways, walkway => walkway.DistanceTo(hotel.Player.Position.OnGround()) == 0);
    }

    /// <summary>
    /// However far into a circle on the floor the feet must reach for it to count, be it a ball or a box that also takes
    /// whoever is seen over the circle, the circles stand far enough apart that no body is counted by two, nor by one
    /// and by a pad that is ever offered. Of two pads that a body stands on, it pays the nearer.
    /// </summary>
    [Fact]
    public void No_body_stands_in_two_circles_on_the_floor_or_in_a_circle_and_on_a_pad_at_once()
    {
        // The desk has its circle until the cashier is hired.
        using var hotel = Hotel.Start(bought: Prices.TopLevels.Where(item => item.Id != Ids.CASHIER));
        var feet = hotel.One<CharacterCapsule>().Radius;
        // Pads whose id is missing from this set are left out of the comparison below.
        var offers = Story
            .Missions()
            .Collection.Cast<MissionList>()
            .SelectMany(level => level.Missions)
            .SelectMany(mission => mission.StartActivateItemsId)
            .Select(offer => offer.ID)
            .ToHashSet();
        // A circle is known by the "Zone" found from the trigger's object. The parent must exist,
        // but its name serves only the failure message.
        var circles = (
            from volume in hotel.All<Collider>()
            where volume.IsTrigger && volume.SceneObject.Find("Zone") is not null
            select (Volume: volume, Name: volume.Transform.Parent!.SceneObject.Name, Floor: Footprint.Of(volume))
        ).ToArray();
        var pads = (
            from pad in hotel.All<ResourceUpgradable>()
            where offers.Contains(pad.ItemId)
            from volume in pad.ResourceUpgradeController.SceneObject.Components.OfType<Collider>()
            select (Volume: volume, Name: $"the pad of {pad.ItemId}", Floor: Footprint.Of(volume))
        ).ToArray();

        // A body reaches an area while its centre is still one radius outside, so some spot
        // touches both areas as soon as the gap is two radii or less. Two circles are compared in
        // both orders, so a crowded pair is listed twice.
        var crowded =
            from first in circles
            from second in circles.Concat(pads)
            where first.Volume.SceneObject != second.Volume.SceneObject
            let apart = first.Floor.DistanceTo(second.Floor)
            where apart <= 2 * feet
            select $"{first.Name} and {second.Name}, {apart:0.00} apart";

        // An empty list of crowded pairs would prove nothing if the queries above had found
        // nothing, so they must first show a plausible yield.
        Assert.True(circles.Length > 5, "Hardly any circles.");
        Assert.Contains(circles, circle => circle.Volume.SceneObject.Get<ReservationTrigger>() is not null);
        Assert.True(pads.Length > 10, "Hardly any pads.");
        Assert.Empty(crowded);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(45)]
    [InlineData(80)]
    public void Pushed_at_a_slant_into_the_wall_between_two_rooms_the_player_slides_along_it(float slant)
    {
        using var hotel = Hotel.Start(bought: [(Ids.Room(3), 1)]);
        // Starts 0.6 from the line at -PROMENADE_EDGE. The short push west closes the gap, so that
        // the measured slide begins in touch with the wall.
        hotel.Player.WalkTo(new Vector3(0.6f - SitePlan.PROMENADE_EDGE, 0, SitePlan.BedRooms[0].North - 1));
        Push(hotel, -Vector3.UnitX, seconds: 0.2f);
        var start = hotel.Player.Position;

        // Short of the next room's door post, which stands a little proud of the wall.
        const float SECONDS = 0.4f;
        Push(hotel, Rotations.Yaw(-slant).Rotate(Vector3.UnitZ), seconds: SECONDS);

        var speed = hotel.Service<IPlayerService>().MoveSpeed * Manager.TOP_SPEED_MULTIPLIER;
        // Only the part of the push that runs along the wall should remain: cos 10° is 0.98, but
        // cos 80° is 0.17, about a sixth of the free distance.
        var along = SECONDS * speed * MathF.Cos(float.DegreesToRadians(slant));
        Assert.InRange(hotel.Player.Position.Z - start.Z, 0.8f * along, 1.1f * along);
        Assert.Equal(0.5f - SitePlan.PROMENADE_EDGE, hotel.Player.Position.X, 0.05f);
    }

    [Fact]
    public void A_barrier_holds_the_player_until_its_partition_is_bought()
    {
        using var hotel = Hotel.Start(money: 100_000, offered: Ids.LAGOON);
        hotel.Player.WalkTo(new Vector3(0, 0, 12));
        var pad = hotel.Purchasable(Ids.LAGOON).UpgardePoint.Position;
        // Goes to the other side of the middle from the pad, so that the push north does not cross
        // the pad and start paying.
        hotel.Player.WalkTo(new Vector3(pad.X > 0 ? -3 : 3, 0, 16));

        Push(hotel, Vector3.UnitZ);
        Assert.InRange(hotel.Player.Position.Z, SitePlan.LAGOON_BORDER - 1, SitePlan.LAGOON_BORDER);

        hotel.Player.WalkTo(pad);
        hotel.Box.RunUntil(() => hotel.Level(Ids.LAGOON) == 1);
        // Eight seconds instead of two, as the way now leads past the first border up to the next
        // one.
        Push(hotel, Vector3.UnitZ, seconds: 8);
        Assert.InRange(hotel.Player.Position.Z, SitePlan.GARDEN_BORDER - 1, SitePlan.GARDEN_BORDER);
    }

    [Theory]
    [InlineData(Ids.BEACH_BAR)]
    [InlineData(Ids.LIGHTHOUSE)]
    [InlineData(Ids.FOUNTAIN)]
    public void A_decoration_appears_once_where_the_camera_is_sent_and_stays(string id)
    {
        using var hotel = Hotel.Start();
        // Looked up anew at each call, so that after the restart the state is read from the game
        // then running.
        ActivableInviremnet Decoration() => hotel.All<ActivableInviremnet>().Single(one => one.Id == id);
        (bool Shown, bool Site, bool Appearing) State() =>
            (Decoration().MeshRoot!.IsActive, Decoration().DisableRoot!.IsActive, Decoration().Animation!.IsPlaying);
        var viewpoint = hotel.PlaceOf(id);
        Assert.InRange(Vector3.Distance(viewpoint, Decoration().Transform.Position), 0, 4);
        Assert.Equal((false, true, false), State());

        // The event is broadcast directly, so neither money nor a pad plays a part.
        hotel.Events.BroadcastEvent(EEventType.OnItemActivated, new ActivateItemData(id, 1));
        Assert.Equal((true, false, true), State());

        hotel.Restart();
        Assert.Equal((true, false, false), State());
    }

    [Fact]
    public void What_is_bought_springs_up_and_a_later_game_starts_with_it_standing()
    {
        using var hotel = Hotel.Start(money: 100_000, offered: Ids.LAGOON);
        // The query runs afresh whenever its result is read. A scale other than one counts too,
        // which catches a thing left half grown by a clip that is no longer playing.
        IEnumerable<string> Springing() =>
            from player in hotel.All<ClipPlayer>()
            where player.Clips[0] == PopIn.Clip && (player.IsPlaying || player.Transform.LocalScale != Vector3.One)
            select player.SceneObject.Name;
        Assert.Empty(Springing());

        hotel.Player.WalkTo(hotel.Purchasable(Ids.LAGOON).UpgardePoint.Position);
        // Also proves that the query can find something, without which the empty results before
        // and after would mean little.
        hotel.Box.RunUntil(() => Springing().Contains("Planting"));

        hotel.Restart(passesSplash: false);
        Assert.Equal(1, hotel.Level(Ids.LAGOON));
        Assert.Empty(Springing());
    }

    /// <summary>
    /// What a trigger volume covers of the floor: a rectangle, turned as its object is and perhaps shrunk to a line or a
    /// point, padded all round by its rounding.
    /// </summary>
    private readonly record struct Footprint(Vector2[] Corners, Vector2[] Sides, float Padding)
    {
        public static Footprint Of(Collider volume)
        {
            var (transform, middle) = (volume.Transform, volume.Transform.ToWorld(volume.Center).OnGround());
            if (volume is SphereCollider ball)
            {
                // The largest of the three scales sets the radius of the ball. Its outline is a
                // single point, and the two axes serve to tell it from another point.
                var scale = transform.Scale;
                var radius = ball.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
                return new([middle], [Vector2.UnitX, Vector2.UnitY], radius);
            }

            var box = (BoxCollider)volume;
            var padding = box.Rounding * MathF.Max(transform.Scale.X, transform.Scale.Z);
            var (across, along) = (HalfWay(Vector3.UnitX * box.Size.X), HalfWay(Vector3.UnitZ * box.Size.Z));
            // The padding is taken off each half before it is added back all round, so the overall
            // size stays: a half of 1 with a padding of 0.25 leaves 0.75.
            var (x, z) = (Shrunk(across, padding), Shrunk(along, padding));
            // The corners must go round the rectangle in order, because Nearest joins each to the
            // next. The directions come from the unshrunk halves, as a half shrunk to zero has
            // none.
            return new(
                [middle - x - z, middle + x - z, middle + x + z, middle - x + z],
                [Vector2.Normalize(across), Vector2.Normalize(along)],
                padding
            );

            Vector2 HalfWay(Vector3 size) => transform.ToWorld(volume.Center + size / 2).OnGround() - middle;
        }

        /// <summary>How far apart the two are on the floor, or less than nothing as far as they overlap.</summary>
        public float DistanceTo(Footprint other)
        {
            var (corners, others) = (Corners, other.Corners);
            // Two convex outlines are apart exactly when their shadows on one of the side
            // directions do not meet.
            var isApart = Sides
                .Concat(other.Sides)
                .Any(side =>
                    corners.Max(corner => Vector2.Dot(corner, side)) < others.Min(corner => Vector2.Dot(corner, side))
                    || others.Max(corner => Vector2.Dot(corner, side))
                        < corners.Min(corner => Vector2.Dot(corner, side))
                );
            // The closest spot may be a corner of either outline, hence both ways. Two balls of
            // radius 1 with centres 3 apart give 1, and with centres 1.5 apart -0.5. Outlines that
            // meet count as 0, so the result never falls below minus both paddings.
            var between = isApart ? MathF.Min(Nearest(corners, others), Nearest(others, corners)) : 0;
            return between - Padding - other.Padding;
        }

        private static Vector2 Shrunk(Vector2 half, float padding) =>
            half * (MathF.Max(half.Length() - padding, 0) / half.Length());

        /// <summary>
        /// The remainder joins the last corner to the first. A single corner is joined to itself, a
        /// segment without length that ToSegment accepts.
        /// </summary>
        private static float Nearest(Vector2[] points, Vector2[] outline) =>
            points.Min(point =>
                Enumerable
                    .Range(0, outline.Length)
                    .Min(i => ToSegment(point, outline[i], outline[(i + 1) % outline.Length]))
            );

        private static float ToSegment(Vector2 point, Vector2 a, Vector2 b)
        {
            var along = b - a;
            // The share is how far along the segment the nearest spot lies, held to its ends. From
            // (0, 0) to (4, 0), the point (7, 4) gives 28 / 16, cut to 1, and so a distance of 5.
            var share =
                along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
            return Vector2.Distance(point, a + along * share);
        }
    }

    /// <summary>
    /// Lets go at the end, so that time run afterwards does not move the player on.
    /// </summary>
    private static void Push(Hotel hotel, Vector3 direction, float seconds = 2)
    {
        hotel.Player.Drag(direction);
        hotel.Box.Run(seconds);
        hotel.Player.LetGo();
    }
}
