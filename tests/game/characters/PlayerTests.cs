/*
 * Drives the player by pointer, keys and the test's own steering, and checks movement, input
 * locks, the carried stack and the sounds. Most tests bring the player to a known place, give an
 * input, let game time pass and then compare positions or audio sources. The helpers at the end
 * find the character and its audio anew at each call, and prepare places where there is work to
 * do.
 */
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Game;

public sealed class PlayerTests
{
    private static readonly Vector3 OpenPromenade = new(0, 0, 9);

    /// <summary>
    /// Y points up on the screen in these vectors, in the pointer's positions and in what ToScreen
    /// returns, so all three can be compared without a change of sign.
    /// </summary>
    private static readonly (EKey Key, Vector2 OnScreen)[] Arrows =
    [
        (EKey.Up, Vector2.UnitY),
        (EKey.Down, -Vector2.UnitY),
        (EKey.Left, -Vector2.UnitX),
        (EKey.Right, Vector2.UnitX),
    ];

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_player_goes_the_way_on_the_screen_that_a_drag_or_a_key_points(bool byKeys, bool inRoom)
    {
        using var hotel = Hotel.Start();
        var input = hotel.Runtime.Input;
        var camera = hotel.One<Camera>();
        var middle = hotel.Runtime.Display.Size / 2;
        hotel.Player.StandAt(inRoom ? SitePlan.BedRooms[0].Center + new Vector3(2.5f, 0, -1) : OpenPromenade, 3);
        // Makes sure that the two places really differ: in the room the camera looks partly along
        // X, on the promenade hardly. Without this the room cases could pass without testing a
        // turned view.
        Assert.Equal(inRoom, MathF.Abs(camera.Transform.Forward.X) > 0.3f);

        foreach (var (key, onScreen) in Arrows)
        {
            var from = hotel.Player.Position;
            if (byKeys)
            {
                input.KeyDown(key);
            }
            else
            {
                input.PointerDown(0, middle);
                // The drag runs 200 from where the pointer went down, so its direction is the
                // arrow itself.
                input.PointerMove(0, middle + onScreen * 200);
            }

            hotel.Box.Step(4);
            if (byKeys)
                input.KeyUp(key);
            else
                input.PointerUp(0, middle + onScreen * 200);

            var to = hotel.Player.Position;
            // Both points are projected after the move, with the same camera, so the difference
            // shows the player's way alone and not the camera's.
            var seen = camera.ToScreen(to) - camera.ToScreen(from);
            Assert.InRange(Vector3.Distance(from, to), 0.35f, 0.6f);
            // For unit vectors, a product above 0.98 allows about 11 degrees to either side.
            Assert.True(Vector2.Dot(seen.Normalized(), onScreen) > 0.98f, $"{key} moved the player by {seen}");

            hotel.Box.Run(0.3f);
            // Exact equality: once the input is released, the player must not slide on.
            Assert.Equal(to, hotel.Player.Position);
        }
    }

    [Fact]
    public void A_short_drag_walks_and_the_player_turns_round_within_a_quarter_of_a_second()
    {
        using var hotel = Hotel.Start();
        var middle = hotel.Runtime.Display.Size / 2;
        hotel.Player.StandAt(OpenPromenade, 0.1f);
        var from = hotel.Player.Position;

        hotel.Runtime.Input.PointerDown(0, middle);
        hotel.Runtime.Input.PointerMove(0, middle - Vector2.UnitY * 18);
        hotel.Box.Run(0.25f);

        // Dragging down leads towards negative Z here, so the difference is positive. Divided by
        // the quarter second, it gives a speed that has to lie between 1 and 4.
        Assert.InRange((from - hotel.Player.Position).Z / 0.25f, 1, 4);
        // A forward Z below -0.95 is within about 18 degrees of straight back.
        Assert.True(hotel.Service<IPlayerService>().PlayerForward.Z < -0.95f);
    }

    [Fact]
    public void An_input_lock_stops_the_player_and_the_footsteps_until_it_is_lifted()
    {
        using var hotel = Hotel.Start();
        var screens = hotel.Service<IUserInterfaceService>();
        hotel.Player.WalkTo(OpenPromenade);
        hotel.Player.Drag(Vector3.UnitZ);
        hotel.Box.Run(0.2f);
        Assert.True(Audio(hotel).MovementAudioSource.IsPlaying);

        screens.LockInputs();
        // The key goes down during the lock while the drag is still held, so neither an old nor a
        // new input may move the player.
        hotel.Runtime.Input.KeyDown(EKey.Down);
        // The position is read after one step under the lock, and half a second more must not
        // change it.
        hotel.Box.Step();
        var stopped = hotel.Player.Position;
        hotel.Box.Run(0.5f);
        hotel.Player.LetGo();
        hotel.Box.Step();
        Assert.Equal(stopped, hotel.Player.Position);
        Assert.False(Audio(hotel).MovementAudioSource.IsPlaying);

        screens.UnlockInputs();
        hotel.Box.Run(0.5f);
        // Nobody pressed the key again: it was held through the lock and takes effect as soon as
        // that is lifted.
        Assert.True(hotel.Player.Position.Z < stopped.Z - 2);
    }

    [Fact]
    public void A_full_stack_takes_no_more_and_is_still_carried_after_a_restart()
    {
        using var hotel = Hotel.Finished();
        hotel.Player.StandAt(hotel.PlaceOf(Ids.TOWEL_STORE), 6);
        AssertCarriesFourTowels();

        hotel.Restart();

        AssertCarriesFourTowels();

        void AssertCarriesFourTowels()
        {
            // The character is looked up inside the function, as one kept from before the restart
            // would belong to the old run. Count, visible items and animation are checked
            // separately because each has to be brought back; the towels lie 0.6 apart, from the
            // bottom up.
            var stack = Character(hotel).SceneObject.AllInTree<CollectableItem>().ToList();
            Assert.Equal(4, hotel.Service<IBackpackService>().ItemCount(ECollectableItemType.Towel));
            Assert.Equal([0, 0.6, 1.2, 1.8], stack.Select(item => Math.Round(item.Transform.LocalPosition.Y, 2)));
            Assert.True(Character(hotel).SceneObject.Require<Animator>().GetBool("Carrying"));
        }
    }

    [Theory]
    [InlineData("paying")]
    [InlineData("cleaning")]
    [InlineData("checking in")]
    public void The_sound_of_work_ends_when_the_player_walks_away_from_it(string work)
    {
        using var hotel = Hotel.Start(money: 5000, offered: Ids.LAGOON);
        var audio = Audio(hotel);
        // Just the chosen arm runs, so a spot is dirtied or a guest awaited only in the case that
        // needs it.
        var (place, sound) = work switch
        {
            "paying" => (hotel.Purchasable(Ids.LAGOON).UpgardePoint.Position, audio.PutMoneyAudioClip),
            "cleaning" => (DirtySpot(hotel), audio.PlayerCleaningAudioClip),
            _ => (DeskWithGuest(hotel), audio.PlayerReceptionAudioClip),
        };
        // Steers again in each frame until the clip of this work is set. The clip alone does not
        // show that it sounds, hence the check of IsPlaying after it.
        hotel.Box.RunUntil(() =>
        {
            hotel.Player.Steer(place);
            return audio.AudioSource.Clip == sound;
        });
        Assert.True(audio.AudioSource.IsPlaying);

        hotel.Player.WalkTo(OpenPromenade);

        Assert.False(audio.AudioSource.IsPlaying);
        Assert.False(audio.MovementAudioSource.IsPlaying);
    }

    private static Vector3 DeskWithGuest(Hotel hotel)
    {
        // Checking in needs somebody to check in, so this lets the hotel run until a guest is in
        // the queue.
        var guests = hotel.Service<ICustomerService>();
        hotel.Box.RunUntil(() => guests.GetCustomerWithCondition(ECustomerState.InQueue) is not null);
        return hotel.PlaceOf(Ids.DESK);
    }

    private static Vector3 DirtySpot(Hotel hotel)
    {
        // A distance of 0 means that the spot lies within the first bedroom's plan. Spots that are
        // not running are passed over.
        var spot = hotel
            .All<CleanableItem>()
            .First(spot => spot.IsRunning && SitePlan.BedRooms[0].DistanceTo(spot.Position.OnGround()) == 0);
        spot.SetDirty();
        return spot.Position;
    }

    private static MainCharacter Character(Hotel hotel) => hotel.One<MainCharacter>();

    private static PlayerAudioController Audio(Hotel hotel) => Character(hotel).PlayerAudioController;
}
