using SeasideHotel.Content.Level;
using SeasideHotel.Content.People;

namespace SeasideHotel.Tests.Content;

public sealed class GroundsTests
{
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
        Assert.Contains(walkways, walkway => walkway.DistanceTo(hotel.Player.Position.OnGround()) == 0);
    }

    /// <summary>
    /// However far into a circle on the floor the feet must reach for it to count, the circles stand far enough apart
    /// that no body is counted by two.
    /// </summary>
    [Fact]
    public void No_body_stands_in_two_circles_on_the_floor_at_once()
    {
        using var hotel = Hotel.Finished();
        var feet = hotel.One<CharacterCapsule>().Radius;
        var circles = hotel.All<SphereCollider>().Where(circle => circle.IsTrigger).ToArray();

        var crowded =
            from first in circles
            from second in circles
            where first != second
            let apart = Vector2.Distance(first.Transform.Position.OnGround(), second.Transform.Position.OnGround())
            where apart <= first.Radius + second.Radius + 2 * feet
            select $"{first.SceneObject.Transform.Parent!.SceneObject.Name} and "
                + $"{second.SceneObject.Transform.Parent!.SceneObject.Name}, {apart:0.00} apart";

        Assert.True(circles.Length > 5, "Hardly any circles.");
        Assert.Empty(crowded);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(45)]
    [InlineData(80)]
    public void Pushed_at_a_slant_into_the_wall_between_two_rooms_the_player_slides_along_it(float slant)
    {
        using var hotel = Hotel.Start(bought: [(Ids.Room(3), 1)]);
        hotel.Player.WalkTo(new Vector3(0.6f - SitePlan.PROMENADE_EDGE, 0, SitePlan.BedRooms[0].North - 1));
        Push(hotel, -Vector3.UnitX, seconds: 0.2f);
        var start = hotel.Player.Position;

        // Short of the next room's door post, which stands a little proud of the wall.
        const float SECONDS = 0.4f;
        Push(hotel, Rotations.Yaw(-slant).Rotate(Vector3.UnitZ), seconds: SECONDS);

        var speed = hotel.Service<IPlayerService>().MoveSpeed * Manager.TOP_SPEED_MULTIPLIER;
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
        hotel.Player.WalkTo(new Vector3(pad.X > 0 ? -3 : 3, 0, 16));

        Push(hotel, Vector3.UnitZ);
        Assert.InRange(hotel.Player.Position.Z, SitePlan.LAGOON_BORDER - 1, SitePlan.LAGOON_BORDER);

        hotel.Player.WalkTo(pad);
        hotel.Box.RunUntil(() => hotel.Level(Ids.LAGOON) == 1);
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
        ActivableInviremnet Decoration() => hotel.All<ActivableInviremnet>().Single(one => one.Id == id);
        (bool Shown, bool Site, bool Appearing) State() =>
            (Decoration().MeshRoot!.IsActive, Decoration().DisableRoot!.IsActive, Decoration().Animation!.IsPlaying);
        var viewpoint = hotel.PlaceOf(id);
        Assert.InRange(Vector3.Distance(viewpoint, Decoration().Transform.Position), 0, 4);
        Assert.Equal((false, true, false), State());

        hotel.Events.BroadcastEvent(EEventType.OnItemActivated, new ActivateItemData(id, 1));
        Assert.Equal((true, false, true), State());

        hotel.Restart();
        Assert.Equal((true, false, false), State());
    }

    private static void Push(Hotel hotel, Vector3 direction, float seconds = 2)
    {
        hotel.Player.Drag(direction);
        hotel.Box.Run(seconds);
        hotel.Player.LetGo();
    }
}
