/*
 * Checks the hotel's content: first that mission ids, offers, skins, worker tables and named
 * assets fit together, then that places can be reached, and last that the hotel plays as it is
 * drawn. The data tests read _gameLevels or the services of a hotel, while the later ones place
 * the player with SetPosition, let time run and then measure. The helpers at the end turn drawn
 * meshes into outlines, doorways and pad areas, so that walking and paying are compared with what
 * is seen. No hotel is shared: a test that needs one makes its own.
 */
using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.People;

namespace SeasideHotel.Tests.Content;

/// <summary>Walks the built level and the missions. Each test reports every mistake of its kind at once.</summary>
public sealed class ContentTests
{
    /// <summary>
    /// The largest gap on the ground between the last corner of a path and the place it was asked
    /// for, so a place a little off the mesh still counts as reached.
    /// </summary>
    private const float REACH = 0.7f;

    /// <summary>A corner of the plaza where nothing takes payment.</summary>
    private static readonly Vector3 AwayFromPads = new(-7, 0, -13);

    /// <summary>
    /// One list for each game level, in story order. The test of the offers joins them in this
    /// order, so the order matters.
    /// </summary>
    private readonly MissionList[] _gameLevels = [.. Story.Missions().Collection.Cast<MissionList>()];

    private IEnumerable<BaseMission> Missions => _gameLevels.SelectMany(level => level.Missions);
    /// <summary>
    /// Only what missions do at their end is looked at; a mission without an end list adds nothing.
    /// </summary>
    private IEnumerable<BaseAction> Actions => Missions.SelectMany(mission => mission.EndActionList?.BaseActions ?? []);

    [Fact]
    public void Every_id_in_a_mission_names_something_in_the_hotel()
    {
        using var hotel = Hotel.Finished();
        // Missions activate these like items, but they name neither an item nor a room, so they
        // are taken out before the lookup.
        string[] switches =
        [
            MissionService.MISSION_COUNT_KEY,
            MissionConst.YACHT_01_FOLLOW,
            MissionConst.SHOW_ROOM_CLEAN_TOAST,
            MissionConst.SHOW_TOUCH_TO_MOVE_SCREEN,
        ];
        // A refill is activated under the item's id with a suffix. Without the suffix the item
        // itself is looked up.
        var activated = Missions
            .SelectMany(mission => mission.StartActivateItemsId.Concat(mission.ActivateItemsId))
            .Select(activation => activation.ID.Replace(IdSuffix.REFILL, ""))
            .Except(switches);
        var named = Missions.SelectMany(TargetsOf).Concat(Actions.Select(TargetOf).OfType<string>());

        Assert.All(activated.Union(named), id => Assert.True(Exists(id)));

        bool Exists(string id) =>
            hotel.Service<IHotelService>().GetTraceableItem(id) is not null
            || hotel.Service<IRoomService>().GetRoomById(id) is not null;
    }

    [Fact]
    public void No_two_missions_share_a_name() => Assert.Distinct(Missions.Select(mission => mission.Name));

    [Fact]
    public void Everything_is_offered_level_by_level_and_at_most_once_in_a_game_level() =>
        Assert.All(
            Prices.TopLevels,
            item =>
            {
                // One group of offered levels for each game level, empty where the item is not
                // offered. The groups are needed apart for the second check and joined for the
                // first.
                var offers = _gameLevels.Select(gameLevel => OffersOf(item.Id, gameLevel)).ToArray();
                var gifts = item.Id == StartMission.FIRST_ROOM_ID ? 1 : 0;

                // With a top level of 3 the joined offers must read 1, 2, 3. The first room is not
                // offered at level 1, so for it the same top level asks for 2, 3.
                Assert.Equal(Enumerable.Range(1, item.TopLevel).Skip(gifts), offers.SelectMany(levels => levels));
                // Offers of 1 and 2 within the same game level would pass the check above, and
                // fail here.
                Assert.DoesNotContain(offers, levels => levels.Count() > 1);
            }
        );

    [Fact]
    public void The_campaign_uses_every_kind_of_mission_and_action_that_this_hotel_has_a_use_for()
    {
        Type[] unneeded = [typeof(OpenChestMission), typeof(DialogueGameAction)];
        // Found by reflection, so a new concrete mission or action fails this test until a mission
        // uses it or it is listed as unneeded.
        var kinds = typeof(BaseMission)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseMission)) || type.IsSubclassOf(typeof(BaseAction)))
            .Where(type => !type.IsAbstract);
        // The exact type counts: a kind that is used only through a subclass of it is still
        // reported as unused.
        var used = Missions.Concat<object>(Actions).Select(step => step.GetType());

        Assert.Empty(kinds.Except(used).Except(unneeded));
    }

    [Fact]
    public void Every_level_of_every_room_has_its_tip_its_price_and_its_skins()
    {
        using var hotel = Hotel.Finished();
        var (economy, rooms) = (hotel.Service<IEconomyService>(), hotel.Service<IRoomService>());
        // A room that stands at level 3 is checked at 1, 2 and 3, so the levels covered are those
        // the finished hotel has reached.
        var roomLevels =
            from room in hotel.All<BaseRoom>()
            from level in Enumerable.Range(1, room.Level)
            select (room.Id, room.RoomType, level);

        Assert.All(roomLevels, entry => Check(entry.Id, entry.RoomType, entry.level));

        void Check(string id, ERoomType type, int level)
        {
            Assert.NotEmpty(economy.GetTip(type, level));
            if (type != ERoomType.BedRoom)
                return;

            // A missing list is treated as an empty one, so the count below reports it as a failed
            // check.
            var skins = rooms.GetRoomSkinLevelData(id, level) ?? [];
            // Level 1 has a single look with a template and needs no sprite. From level 2 on there
            // must be three with a template, and every skin listed needs a sprite for its card.
            var isChosenFromCards = level > 1;
            Assert.True(economy.GetReservationMulti(level) > 0);
            Assert.Equal(isChosenFromCards ? 3 : 1, skins.Count(skin => skin.Template is not null));
            Assert.DoesNotContain(skins, skin => isChosenFromCards && skin.Sprite is null);
        }
    }

    [Fact]
    public void Every_level_of_every_worker_is_in_its_table()
    {
        using var hotel = Hotel.Finished();
        var workers = hotel.Service<IWorkerService>();
        // Workers count from level 0, unlike rooms, so a station at level 2 is checked at 0, 1 and
        // 2.
        var workerLevels =
            from station in hotel.All<WorkerCreationController>()
            from level in Enumerable.Range(0, station.ResourceUpgradable.Level + 1)
            select (station.WorkerType, level);

        Assert.All(workerLevels, entry => Assert.True(Ability(entry.WorkerType, entry.level) > 0));

        // A porter is measured by how much he carries and the others by their speed. Either way,
        // zero means that the level has no usable entry.
        float Ability(EWorkerType kind, int level) =>
            kind == EWorkerType.Porter
                ? workers.GetWorkerCapacity(level, kind)
                : workers.GetAbilitySpeedMulti(level, kind);
    }

    [Fact]
    public void The_sounds_sprites_and_pools_that_the_rules_ask_for_by_name_exist()
    {
        using var hotel = Hotel.Fresh();
        var pool = hotel.Service<IPool>();
        string[] sounds =
        [
            AudioEffectKey.UNLOCK,
            AudioEffectKey.ROOM_UPGRADE,
            AudioEffectKey.LEVEL_UP,
            AudioEffectKey.UPGRADE_WORKER,
        ];
        string[] effects = ["FackMoney", CleanableItem.POOL_NAME, PoolKey.UpgradeParticleKey, PoolKey.TutorialArrow];

        Assert.All(sounds, name => Assert.True(hotel.Service<IAudioLoop>().GetClipLength(name) > 0));
        Assert.All(
            ["Money", "Money_HUD"],
            name => Assert.NotNull(hotel.Service<ISpriteDatabase>().GetPersistSprite(name))
        );
        Assert.All(effects, name => Assert.NotNull(pool.GetSceneObject(name)));
        // A pooled behaviour has to carry the very name it is fetched by. If none is found, the
        // null name fails the comparison as well.
        Assert.All(
            ["Money", "Towel", "MassagePack"],
            name => Assert.Equal(name, pool.GetGameBehavior<IPoolable>(name)?.PoolName)
        );
    }

    [Fact]
    public void Every_clip_moves_something()
    {
        using var hotel = Hotel.Finished();

        // One target that can be found is enough, so a clip is reported only if all its targets
        // are missing or it has none.
        var idle =
            from player in hotel.All<ClipPlayer>()
            from clip in player.Clips
            where !clip.Targets.Any(target => target == "" || player.SceneObject.Find(target) is not null)
            select $"{clip.Name} on {player}";

        Assert.Empty(idle);
    }

    [Fact]
    public void Every_place_that_somebody_is_sent_to_can_be_reached()
    {
        using var hotel = Hotel.Finished();
        var path = new NavigationPath();

        Assert.All(Destinations(hotel), destination => Assert.True(CanReach(destination.Place)));

        // Finding a path is not enough, as its end may lie away from the place, so the last corner
        // is measured too. The path object is filled anew by each search and read straight after
        // it.
        bool CanReach(Vector3 place) =>
            hotel.Runtime.Navigation.FindPath(hotel.Player.Position, place, path)
            && Vector2.Distance(path.Corners[^1].OnGround(), place.OnGround()) <= REACH;
    }

    /// <summary>A guest in a queue stands on its place, and no nearer to the next than two of the broadest bodies.</summary>
    [Fact]
    public void Every_place_in_a_queue_can_be_stood_on_and_leaves_room_for_the_next_guest()
    {
        using var hotel = Hotel.Finished();
        var (mesh, broadest) = (
            hotel.Runtime.Navigation.Mesh!,
            hotel.All<NavigationAgent>().Max(agent => agent.Radius)
        );
        // Each queue stays an array of its own, so that the distances below are taken within one
        // queue and never from the end of one to the start of another.
        Vector3[][] queues =
        [
            [.. hotel.One<ReservationQueueController>().ReservationPlaceItem.Select(place => place.Position)],
            .. hotel
                .All<ServiceRoomQueueLine>()
                .Select(line => line.QueuePoints.Select(place => place.Position).ToArray()),
        ];

        Assert.All(
            queues.SelectMany(queue => queue),
            place => Assert.InRange(Vector2.Distance(mesh.NearestPoint(place).OnGround(), place.OnGround()), 0, 0.01f)
        );
        // Pairs each place with the next. If the broadest radius were 0.4, neighbours would have
        // to be at least 0.8 apart; a queue of one place has no pair to check.
        Assert.All(
            queues.SelectMany(queue => queue.Zip(queue.Skip(1), Vector3.Distance)),
            apart => Assert.InRange(apart, 2 * broadest, float.PositiveInfinity)
        );
    }

    [Fact]
    public void Every_pad_takes_payment_from_feet_on_its_slab_or_its_price_tag_and_from_nowhere_else()
    {
        using var hotel = Hotel.Start(bought: [(Ids.LAGOON, 1), (Ids.GARDEN, 1)], stage: OfferEverything);
        var pads = hotel.All<ResourceUpgradable>().Where(item => hotel.Owed(item.ItemId) > 0).ToArray();
        var player = hotel.One<MainCharacter>();
        // The breadth of a body. Pads are kept this far apart, so that feet on one are not also at
        // the edge of another.
        var clear = 2 * Manager.RADIUS;
        // Without this count, a pad that failed to appear would go unnoticed, as the checks below
        // look only at the pads found.
        Assert.Equal(Prices.TopLevels.Count(item => item.TopLevel > hotel.Level(item.Id)), pads.Length);

        Assert.Empty(
            from pad in pads
            from other in pads
            where pad != other && Drawn(pad).Area.Grown(clear).Overlaps(Drawn(other).Area)
            select $"{pad.ItemId} and {other.ItemId}"
        );
        // Just 0.3 beyond the north edge of all that is drawn, in the middle of its breadth,
        // nothing may be paid.
        Assert.All(
            pads,
            pad => Assert.False(Pays(pad, Drawn(pad).Area.Center with { Z = Drawn(pad).Area.North + 0.3f }))
        );
        Assert.All(pads, pad => Assert.True(Pays(pad, Drawn(pad).Tag), pad.ItemId));
        // Players judge by the body and not by the feet, so standing where half its height is seen
        // over the tag must pay too.
        Assert.All(pads, pad => Assert.True(Pays(pad, SeenOver(hotel, Drawn(pad).Tag, heightSeen: 0.5f)), pad.ItemId));
        Assert.All(pads, pad => Assert.True(Pays(pad, Drawn(pad).Slab), pad.ItemId));

        // A coin at a time, so that nothing is ever bought and the pads stay where they are.
        bool Pays(ResourceUpgradable pad, Vector3 feet)
        {
            // Brings the purse to exactly one coin, whatever the last try left: from 0 it adds 1,
            // from 1 nothing. The pad pays if less is owed after a second on it.
            var owed = hotel.Owed(pad.ItemId);
            hotel.Service<ICurrencyService>().AddMoney(1 - hotel.Money);
            player.SetPosition(feet with { Y = 0 });
            hotel.Box.Run(1);
            // Leaving ends the stay on this pad, so that the next try begins with a fresh step
            // onto it.
            player.SetPosition(AwayFromPads);
            hotel.Box.Run(0.2f);
            return hotel.Owed(pad.ItemId) < owed;
        }

        // Saves each item one level above its present one. Items already at their top level get no
        // pad, which the count in the test allows for.
        void OfferEverything(Hotel staged)
        {
            foreach (var (id, _) in Prices.TopLevels)
                staged.Save(id, staged.Level(id) + 1);
        }
    }

    /// <summary>
    /// A price tag has a volume of its own besides the slab's. Crossing onto it and back off before it counts, while
    /// paying from the slab, must not stop the payment.
    /// </summary>
    [Fact]
    public void A_step_onto_the_price_tag_and_back_while_paying_from_the_slab_goes_on_paying()
    {
        using var hotel = Hotel.Start(offered: Ids.LAGOON);
        var (pad, player, price) = (hotel.Purchasable(Ids.LAGOON), hotel.One<MainCharacter>(), hotel.Owed(Ids.LAGOON));
        // One coin short of the price, so the purchase cannot complete and take the pad away in
        // the middle of the test.
        hotel.Service<ICurrencyService>().AddMoney(price - 1 - hotel.Money);
        player.SetPosition(Drawn(pad).Slab with { Y = 0 });
        hotel.Box.Run(player.RequiredStayTime + 0.5f);
        var paying = hotel.Money;

        player.SetPosition(Drawn(pad).Tag with { Y = 0 });
        // Half the stay that a volume asks for, so the tag is left again before it counts.
        hotel.Box.Run(player.RequiredStayTime / 2);
        player.SetPosition(Drawn(pad).Slab with { Y = 0 });
        hotel.Box.Run(0.2f);
        // Taken once the player is back on the slab. Only money spent after this moment shows that
        // the payment goes on.
        var back = hotel.Money;
        hotel.Box.Run(0.5f);

        // Makes sure that the test has something to show. At a price of 100 the purse starts with
        // 99, so 1 to 98 means that paying had begun and coins were left to go on with.
        Assert.InRange(paying, 1, price - 2);
        Assert.True(hotel.Money < back, "The payment stopped.");
    }

    /// <summary>
    /// Seen through the game's camera as the player walks up to a dirty room, stands on its price tag or cleans inside
    /// it, in every look that the room can have, nothing of the sign that the room puts out is drawn over its price tag.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_clean_sign_is_seen_clear_of_its_rooms_price_tag(int level)
    {
        // The rooms are bought at the level under test and saved at the next, so that each one
        // shows a price tag beside its clean sign.
        using var hotel = Hotel.Start(
            bought: [(Ids.LAGOON, 1), (Ids.GARDEN, 1), .. AllBedRooms(level)],
            stage: staged =>
            {
                foreach (var (id, _) in AllBedRooms(level))
                    staged.Save(id, level + 1);
            }
        );
        var (player, camera) = (hotel.One<MainCharacter>(), hotel.One<Camera>());
        // Every look with a template at this level, for each bed room. The rooms are put into an
        // array first, before any look is changed.
        var looks =
            from room in hotel.All<BedRoom>().ToArray()
            from look in hotel.Service<IRoomService>().GetRoomSkinLevelData(room.Id, level) ?? []
            where look.Template is not null
            select (room, look.Id);

        Assert.All(
            looks,
            shown =>
            {
                // A look is tried on from the pad.
                var (room, look) = shown;
                player.SetPosition(Drawn(room.ResourceUpgradable).Tag with { Y = 0 });
                hotel.Box.Run(0.5f);
                hotel.Events.BroadcastEvent(EEventType.OnRoomSkinPreview, room.Id, look);
                room.SetDirty(null);
                foreach (var (name, feet) in Standpoints(room))
                {
                    player.SetPosition(feet);
                    // The camera is read only after this time, so that both outlines are taken
                    // from the view the player has when standing there.
                    hotel.Box.Run(1.5f);
                    var sign = room.CleanSign.Require<MeshRenderer>();
                    // These two guards come before the measuring, because a hidden sign or a
                    // missing price tag would make the distance meaningless.
                    Assert.True(sign.SceneObject.IsActiveInHierarchy, $"{room.Id} as {look} shows no clean sign.");
                    Assert.True(hotel.Owed(room.Id) > 0, $"{room.Id} as {look} shows no price tag.");

                    // The corners of the sign's box enclose the sign, so the outline may be a
                    // little too large but not too small: the check errs towards failing.
                    var drawn = OnScreen(Corners(sign.WorldBounds));
                    var apart = Apart(drawn, OnScreen(Drawn(room.ResourceUpgradable).TagCorners));
                    Assert.True(
                        apart > 0,
                        $"Seen from {name}, the clean sign of {room.Id} as {look} covers {-apart:0.0} pixels of its price tag."
                    );
                }
            }
        );

        Vector2[] OnScreen(IEnumerable<Vector3> points) => Hull(points.Select(camera.ToScreen));

        IEnumerable<(string Name, Vector3 Feet)> Standpoints(BedRoom room)
        {
            var tag = Drawn(room.ResourceUpgradable).Tag with { Y = 0 };
            var middle = room.Transform.Position;
            // The rooms lie on both sides of x = 0. For one with its middle at x = -8, this point
            // is at x = -2, level with the room's middle.
            var front = new Vector3(MathF.Sign(middle.X) * 2, 0, middle.Z);
            yield return ("the price tag", tag);
            yield return ("the promenade before the door", front);
            yield return ("the promenade on the way from the desk", front with { Z = middle.Z - SitePlan.ROOM_DEPTH });
            yield return ("inside", middle);
        }
    }

    /// <summary>
    /// Whoever comes down to the desk from beyond it, straight or a little to one side, and stops as soon as the guide
    /// arrow is seen to point at the feet or beside them, stands where a check-in starts. The arrow floats above the head
    /// of whoever stands on the circle, so from further off it is seen over the floor beyond the circle.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.9f)]
    public void Coming_down_to_the_desk_nobody_sees_the_guide_arrow_point_at_their_feet_short_of_the_circle(float aside)
    {
        using var hotel = Hotel.Fresh();
        var (player, camera, desk) = (
            hotel.One<MainCharacter>(),
            hotel.One<Camera>(),
            hotel.One<ReservationQueueController>()
        );
        // Waits for both a guest at the desk and a visible arrow, since without a guest there is
        // nobody to check in. The search for the tip below relies on the arrow being there.
        hotel.Box.RunUntil(() => desk.HaveAnyCustomerArrivedInQueue && Arrow() is not null, 120);
        var started = false;
        // Once set it stays set: a later event with false or null does not take it back.
        hotel.Events.ListenToEvent<bool?>(EEventType.OnReservationStarted, isStarted => started |= isStarted == true);
        var tip = Arrow()!.Find("Tip")!;

        // Comes nearer in steps of 0.1 from 5 beyond the desk, and ends as soon as a check-in
        // starts.
        for (var beyond = 5f; beyond > 0 && !started; beyond -= 0.1f)
        {
            var feet = desk.Position + new Vector3(aside, 0, beyond);
            player.SetPosition(feet);
            hotel.Box.Run(0.3f);
            // At the feet is no further before or behind them than they reach, and no further beside them than the body is wide.
            var (seen, under) = (camera.ToScreen(tip.Transform.Position), camera.ToScreen(feet));
            // The size of the body in pixels at this very spot, so the comparison holds at any
            // distance from the camera: its full breadth across, but only its radius along.
            var (across, along) = (
                camera.ToScreen(feet + Vector3.UnitX * Manager.RADIUS * 2) - under,
                camera.ToScreen(feet + Vector3.UnitZ * Manager.RADIUS) - under
            );
            var isAtTheFeet =
                MathF.Abs(seen.X - under.X) < MathF.Abs(across.X) && MathF.Abs(seen.Y - under.Y) < MathF.Abs(along.Y);
            // A player who does not see the arrow at the feet would walk on, so the loop does too.
            if (!tip.Require<MeshRenderer>().Enabled || !isAtTheFeet)
                continue;

            // Here the player would stop, so the check-in gets two seconds to start without
            // another step.
            hotel.Box.Run(2);
            Assert.True(started, $"At {feet}, {beyond:0.0} beyond the circle's middle, the arrow is seen at the feet.");
        }

        // Catches the walk on which the arrow was never seen at the feet and the desk was reached
        // without a check-in.
        Assert.True(started, "The circle started no check-in.");

        // Picked by the running clip, so an arrow whose clip is not playing does not count. Gives
        // null if there is none.
        SceneObject? Arrow() =>
            hotel
                .All<ClipPlayer>()
                .FirstOrDefault(bounce => bounce.IsRunning && bounce.SceneObject.Name == PoolKey.TutorialArrow)
                ?.SceneObject;
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    public void Every_dirty_spot_is_cleaned_by_standing_where_the_body_is_seen_over_its_circle(float heightSeen)
    {
        using var hotel = Hotel.Start(bought: [(Ids.LAGOON, 1), (Ids.GARDEN, 1), .. AllBedRooms(level: 1)]);
        var player = hotel.One<MainCharacter>();
        var rooms = hotel.All<BedRoom>().ToArray();
        foreach (var room in rooms)
            room.SetDirty(null);

        Assert.All(
            rooms.SelectMany(room => room.Cleanables.Select(spot => (room, spot))),
            visit =>
            {
                // The room is entered first because SeenOver works from where the camera looks at
                // that moment.
                player.SetPosition(visit.room.Transform.Position);
                hotel.Box.Run(1.5f);
                var circle = ((CleanableItem)visit.spot).CircularSlider.SceneObject.Find("Circle")!.Transform.Position;
                var feet = SeenOver(hotel, circle, heightSeen);
                player.SetPosition(feet);
                hotel.Box.Run(2.5f);

                Assert.False(visit.spot.IsDirty, $"{visit.spot.Id} of {visit.room.Id}, seen from {feet}");
            }
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_bed_room_is_walked_into_straight_across_the_whole_of_its_drawn_doorway(int level)
    {
        using var hotel = Hotel.Start(bought: [(Ids.LAGOON, 1), (Ids.GARDEN, 1), .. AllBedRooms(level)]);
        var doorways = hotel.All<BedRoom>().Select(room => (room, Gap: DrawnDoorway(room))).ToArray();
        // Checks the measured gap before it is relied on. After taking off the breadth of the
        // body, 1 to 4 must be left; a doorway that was not found has a width of 0 and fails here.
        Assert.All(doorways, door => Assert.InRange(door.Gap.Width - 2 * Manager.RADIUS, 1, 4));

        // Three lines through each doorway: the middle and both sides, with the body 0.05 clear of
        // the wall. A gap of 3 and a radius of 0.4 give offsets of -1.05, 0 and 1.05. The edge is
        // the distance from x = 0 to the room's near side, such as 5 for a middle at 8 and a width
        // of 6.
        var crossings =
            from door in doorways
            let edge = MathF.Abs(door.room.Transform.Position.X) - SitePlan.ROOM_WIDTH / 2
            let across = door.Gap.Width / 2 - Manager.RADIUS - 0.05f
            from offset in new[] { -across, 0, across }
            select (door.room, Line: door.Gap.Middle + offset, Edge: edge);
        Assert.All(
            crossings,
            crossing =>
            {
                var (room, line, edge) = crossing;
                var side = MathF.Sign(room.Transform.Position.X);
                // Starts 3 before the doorway, so the walk leads in from the promenade.
                hotel.One<MainCharacter>().SetPosition(new Vector3(side * (edge - 3), 0, line));
                hotel.Box.Run(0.5f);
                var key = side < 0 ? EKey.Left : EKey.Right;
                hotel.Runtime.Input.KeyDown(key);
                hotel.Box.Run(1.2f);
                // The key must be let go before the next crossing, or the player would be driven
                // on from the new start.
                hotel.Runtime.Input.KeyUp(key);
                hotel.Box.Run(0.1f);

                // Multiplying by the side makes one check do for both: with an edge of 5, x = 6.6
                // on the right and x = -6.6 on the left are both far enough in.
                Assert.True(
                    side * hotel.Player.Position.X > edge + 1.5f,
                    $"{room.Id} along z = {line}: {hotel.Player.Position}"
                );
            }
        );
    }

    [Fact]
    public void Nobody_walks_into_a_bed_a_lamp_a_lounger_or_a_clean_sign()
    {
        using var hotel = Hotel.Start(bought: [(Ids.LAGOON, 1), (Ids.GARDEN, 1), .. AllBedRooms(level: 2)]);
        var rooms = hotel.All<BedRoom>().ToArray();
        // Put into an array now, while the rooms are tidy. The query is lazy and would otherwise
        // look at them after they have been made dirty.
        var tidy = Drawn("Bed", "Light", "SunLounger").ToArray();
        foreach (var room in rooms)
            room.SetDirty(null);
        hotel.Box.Run(1);

        Assert.All(tidy.Concat(Drawn("CleanSign")), piece => Assert.False(CanWalkInto(piece.Bounds), piece.Name));

        // Takes only meshes that are shown. A mesh named Tidy goes by the name of its parent,
        // since that is what tells which piece it belongs to.
        IEnumerable<(string Name, Bounds Bounds)> Drawn(params string[] pieces) =>
            from room in rooms
            from part in room.SceneObject.AllInTree<MeshRenderer>()
            where part.SceneObject.IsActiveInHierarchy
            let name = part.SceneObject.Name == "Tidy" ? part.Transform.Parent!.SceneObject.Name : part.SceneObject.Name
            where pieces.Contains(name)
            select ($"{name} of {room.Id}", part.WorldBounds);

        // From the camera's side, straight at its middle.
        bool CanWalkInto(Bounds piece)
        {
            // Shrunk by 0.1 on the ground, so that merely touching the edge of a piece is not
            // taken for walking into it.
            var footprint = Plot.Around(piece.Center, piece.Size.X, piece.Size.Z).Grown(-0.1f);
            hotel.One<MainCharacter>().SetPosition(new Vector3(piece.Center.X, 0, footprint.South - 2));
            hotel.Box.Run(0.3f);
            var entered = false;
            // Each frame is looked at, so a body that gets in and is pushed out again counts as
            // having entered.
            for (var frame = 0; frame < 60; frame++)
            {
                hotel.Player.Drag(Vector3.UnitZ);
                hotel.Box.Step();
                entered |= footprint.Contains(hotel.Player.Position.OnGround());
            }

            // The drag must end here, or it would carry over to the next piece.
            hotel.Player.LetGo();
            return entered;
        }
    }

    /// <summary>
    /// Walked straight at the counter, at the middle of a side or at a rounded corner, the body stops against what is
    /// drawn: neither short of it nor inside it.
    /// </summary>
    [Fact]
    public void The_desk_stops_the_body_where_its_counter_is_drawn()
    {
        using var hotel = Hotel.Start();
        var counter = hotel.All<MeshRenderer>().Single(part => part.SceneObject.Name == "Counter");
        // The vertices are moved into the world and flattened, so that Hull gives the counter's
        // outline on the ground.
        var corners = new List<Vector3>();
        foreach (var vertex in counter.Mesh.Vertices)
            corners.Add(Vector3.Transform(vertex.Position, counter.Transform.Matrix));
        var drawn = Hull([.. corners]);
        var middle = drawn.Aggregate(Vector2.Add) / drawn.Length;

        // Eight ways in, 45 degrees apart. Each walk starts 2 beyond the corner that lies furthest
        // out in its direction and heads straight back.
        var gaps =
            from degrees in Enumerable.Range(0, 8).Select(eighth => eighth * 45f)
            let outwards = Vector2.UnitX.Turned(float.DegreesToRadians(degrees))
            let edge = drawn.MaxBy(corner => Vector2.Dot(corner - middle, outwards))
            let start = edge + outwards * 2
            select (degrees, Gap: GapAfterWalking(start.AtHeight(0), -outwards.AtHeight(0)));
        // The feet are the middle of the body, so touching the counter leaves a gap of one radius.
        // More means stopped short, less means inside, with 0.08 allowed either way.
        Assert.All(
            gaps,
            gap => Assert.True(MathF.Abs(gap.Gap - Manager.RADIUS) < 0.08f, $"{gap.degrees}°: {gap.Gap:0.00}")
        );

        // Where it is first held up, before it slides off round a corner.
        float GapAfterWalking(Vector3 from, Vector3 way)
        {
            hotel.One<MainCharacter>().SetPosition(from);
            hotel.Box.Run(0.3f);
            var (feet, fastest) = (from.OnGround(), 0f);
            for (var frame = 0; frame < 60; frame++)
            {
                hotel.Player.Drag(way);
                hotel.Box.Step();
                var (before, progress) = (feet, 0f);
                feet = hotel.Player.Position.OnGround();
                // Only the part of the step that leads straight on counts, so sliding sideways
                // along the counter is not progress.
                progress = Vector2.Dot(feet - before, way.OnGround());
                // The first six frames are left for getting up to speed. After that, a step of
                // 0.03 when the fastest was 0.08 is under half and counts as held up.
                if (frame > 5 && progress < fastest / 2)
                    break;

                fastest = MathF.Max(fastest, progress);
            }

            hotel.Player.LetGo();
            // The nearest side of the outline decides. The first corner is put on the end again,
            // so that the side closing the outline is measured too.
            return drawn.Zip(drawn.Skip(1).Append(drawn[0]), (a, b) => DistanceToSegment(feet, a, b)).Min();
        }
    }

    /// <summary>The outline on the ground of a set of points, anticlockwise.</summary>
    private static Vector2[] Hull(Vector3[] points) => Hull(points.Select(point => point.OnGround()));

    /// <summary>The outline of a set of points in a plane, anticlockwise.</summary>
    private static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        // The two passes below need the points in order of X, then Y. Duplicates are dropped
        // because they would make sides without a length.
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToArray();
        var hull = new List<Vector2>();
        // The first pass builds the lower side from left to right, the second the upper side back
        // again. A unit square comes out as (0,0), (1,0), (1,1), (0,1).
        foreach (var pass in (Vector2[][])[sorted, [.. sorted.Reverse()]])
        {
            // Keeps the second pass from removing points that the first has settled.
            var start = hull.Count;
            foreach (var point in pass)
            {
                // Drops the last point while it does not make a left turn. Points on a straight
                // side go as well, so only true corners stay.
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            // The last point of a pass is the first of the other, and would be in the outline
            // twice.
            hull.RemoveAt(hull.Count - 1);
        }

        return [.. hull];

        // More than zero if the way from o over a to b turns left, zero if it is straight.
        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
    }

    /// <summary>
    /// How far apart two outlines are along the line that parts them best: less than nothing by as much as they overlap.
    /// </summary>
    private static float Apart(Vector2[] first, Vector2[] second)
    {
        // The normals of all sides of both outlines. For convex outlines, as Hull makes them, one
        // of these shows a gap if there is any. A side without a length has no direction and is
        // left out.
        var axes =
            from outline in new[] { first, second }
            from i in Enumerable.Range(0, outline.Length)
            let edge = outline[(i + 1) % outline.Length] - outline[i]
            where edge != Vector2.Zero
            select Vector2.Normalize(new Vector2(-edge.Y, edge.X));
        return axes.Max(axis =>
        {
            var (a, b) = (first.Select(p => Vector2.Dot(p, axis)), second.Select(p => Vector2.Dot(p, axis)));
            // The gap between the two shadows on this axis. Shadows of 0 to 4 and 6 to 9 give 2;
            // with 3 to 9 instead of 6 to 9 they overlap and give -1.
            return MathF.Max(b.Min() - a.Max(), a.Min() - b.Max());
        });
    }

    /// <summary>
    /// The three bits of the number choose the low or the high end of X, Y and Z: 5 is high X, low
    /// Y, high Z.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from corner in Enumerable.Range(0, 8)
        select new Vector3(
            (corner & 1) == 0 ? box.Min.X : box.Max.X,
            (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
            (corner & 4) == 0 ? box.Min.Z : box.Max.Z
        );

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        // The clamp keeps the foot of the perpendicular on the segment. From (0,0) to (4,0), the
        // point (1,3) gives 0.25 and a distance of 3, while (6,3) would give 1.5 and is measured
        // to the end. The ends must differ, as the squared length divides.
        var share = Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + along * share);
    }

    private static IEnumerable<(string Id, int Level)> AllBedRooms(int level) =>
        Enumerable.Range(1, SitePlan.BedRooms.Length).Select(number => (Ids.Room(number), level));

    /// <summary>
    /// The widest stretch of a bed room's promenade side where its furnishing draws nothing between the ankles and the
    /// top of the low walls.
    /// </summary>
    private static (float Middle, float Width) DrawnDoorway(BedRoom room)
    {
        var middle = room.Transform.Position;
        // The side of the room that faces x = 0: a middle at -8 and a width of 6 give -5.
        var wallLine = middle.X - MathF.Sign(middle.X) * SitePlan.ROOM_WIDTH / 2;
        var drawn = new List<(float South, float North)>();
        foreach (var part in room.MeshRoot.AllInTree<MeshRenderer>().Where(part => part.SceneObject.Name == "Fixtures"))
        {
            var (mesh, matrix) = (part.Mesh, part.Transform.Matrix);
            // Three indices make a triangle, and each triangle near the wall line is noted as the
            // stretch of z that it covers.
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var corners = Enumerable
                    .Range(i, 3)
                    .Select(index => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, matrix))
                    .ToArray();
                // Left out only if it lies wholly below 0.2 or wholly above 0.7. A tall triangle
                // that passes through this band with corners on both sides of it still blocks the
                // way.
                if (corners.All(corner => corner.Y < 0.2f) || corners.All(corner => corner.Y > 0.7f))
                    continue;
                // One corner within 0.5 of the wall line is enough to keep the triangle.
                if (corners.All(corner => MathF.Abs(corner.X - wallLine) > 0.5f))
                    continue;
                drawn.Add((corners.Min(corner => corner.Z), corners.Max(corner => corner.Z)));
            }
        }

        var (south, north) = (middle.Z - SitePlan.ROOM_DEPTH / 2, middle.Z + SitePlan.ROOM_DEPTH / 2);
        var (best, bestWidth) = (0f, 0f);
        var from = south;
        // Goes north over the runs and keeps the widest gap before one. On a side from 0 to 6,
        // runs of 0 to 2 and 4 to 6 give a middle of 3 and a width of 2. Without any run the
        // result is 0 wide.
        foreach (
            var (start, end) in drawn.Where(run => run.North > south && run.South < north).OrderBy(run => run.South)
        )
        {
            if (start - from > bestWidth)
                (best, bestWidth) = ((from + start) / 2, start - from);
            // A short run may lie within a longer one before it, so the covered end must never
            // move back.
            from = MathF.Max(from, end);
        }

        return (best, bestWidth);
    }

    /// <summary>
    /// Where the feet are when that share of the drawn body's height is seen over a place on the floor, from where the
    /// camera looks now.
    /// </summary>
    private static Vector3 SeenOver(Hotel hotel, Vector3 place, float heightSeen)
    {
        var (player, view) = (hotel.One<MainCharacter>(), hotel.One<Camera>().Transform.Forward);
        // The height of the highest drawn part above the feet, measured on the body as it is now.
        var body = player
            .SceneObject.AllInTree<MeshRenderer>()
            .Max(part => part.WorldBounds.Max.Y - player.Transform.Position.Y);
        var (down, ahead) = (-view.Y, view.OnGround().Normalized());
        // A point at height h is seen over the floor h times the view's level part, divided by its
        // downward part, further ahead, so the feet go back by that much. With 0.8 down and 0.6
        // level, half of a body of 2 moves them by 0.75. The camera has to look downwards.
        var feet = place.OnGround() - ahead * (heightSeen * body * MathF.Sqrt(1 - down * down) / down);
        return new Vector3(feet.X, 0, feet.Y);
    }

    /// <summary>
    /// What a pad shows on the floor: the middles of its slab and its price tag, both together, and the tag's corners.
    /// </summary>
    private static (Plot Area, Vector3 Slab, Vector3 Tag, Vector3[] TagCorners) Drawn(ResourceUpgradable pad)
    {
        var slab = pad.SceneObject.Tree().Single(part => part.Name == "Offer").Require<MeshRenderer>().WorldBounds;
        var tag = pad.SceneObject.Tree().Single(part => part.Name == "Tag").Require<Rect>();
        // Two opposite corners of the tag, taken from its own plane into the world.
        var (near, far) = (tag.Transform.ToWorld(new(tag.Area.Min, 0)), tag.Transform.ToWorld(new(tag.Area.Max, 0)));
        // Either corner may have the smaller coordinate once the tag is turned, so both are
        // compared on each side.
        var area = new Plot(
            MathF.Min(slab.Min.X, MathF.Min(near.X, far.X)),
            MathF.Min(slab.Min.Z, MathF.Min(near.Z, far.Z)),
            MathF.Max(slab.Max.X, MathF.Max(near.X, far.X)),
            MathF.Max(slab.Max.Z, MathF.Max(near.Z, far.Z))
        );
        Vector3[] corners =
        [
            near,
            tag.Transform.ToWorld(new(tag.Area.Max.X, tag.Area.Min.Y, 0)),
            far,
            tag.Transform.ToWorld(new(tag.Area.Min.X, tag.Area.Max.Y, 0)),
        ];
        return (area, slab.Center, (near + far) / 2, corners);
    }

    /// <summary>
    /// A gathering mission without a generator yields a name that the id check cannot find, so it
    /// shows up as a mistake there.
    /// </summary>
    private static IEnumerable<string> TargetsOf(BaseMission mission) =>
        mission switch
        {
            GetCollectibleItemMission gather => [gather.GeneratorId ?? "no generator"],
            _ => mission.MissionDataItems.Select(goal => goal.ItemId),
        };

    /// <summary>
    /// Kinds not listed give null, which the id check drops. A new action with a target has to be
    /// added here for its id to be checked.
    /// </summary>
    private static string? TargetOf(BaseAction action) =>
        action switch
        {
            MoveCameraToTargetAction move => move.Id,
            SetCameraFollowerToItemGameAction follow => follow.Id,
            PlayerLookAtTargetGameAction look => look.TargetId,
            _ => null,
        };

    /// <summary>
    /// Counts offers of exactly this id, in the order of the missions. The same id with the refill
    /// suffix is another activation and is passed over.
    /// </summary>
    private static IEnumerable<int> OffersOf(string id, MissionList gameLevel) =>
        from mission in gameLevel.Missions
        from offer in mission.StartActivateItemsId
        where offer.ID == id
        select offer.Value;

    /// <summary>
    /// The name serves only to tell, when a check fails, which place could not be reached.
    /// </summary>
    private static IEnumerable<(string Name, Vector3 Place)> Destinations(Hotel hotel)
    {
        // The cast needs every type that IsWalkedTo accepts to be ITraceable.
        foreach (var spot in hotel.All<Component>().Where(IsWalkedTo))
            yield return ($"{spot} under {spot.Transform.Parent?.SceneObject}", ((ITraceable)spot).Position);

        foreach (var (id, _) in Prices.TopLevels)
            yield return ($"the pad of {id}", hotel.Purchasable(id).UpgardePoint.Position);

        foreach (var station in hotel.All<WorkerCreationController>())
            yield return ($"the home of {station.WorkerId}", station.WorkerInitPoint.Position);

        foreach (var point in hotel.All<ServiceRoomQueueLine>().SelectMany(line => line.QueuePoints))
            yield return ("a place in a queue", point.Position);

        yield return ("the desk", hotel.PlaceOf(Ids.DESK));
        yield return ("the exit", hotel.PlaceOf(VariableKey.HOTEL_OUT_DOOR));
    }

    /// <summary>
    /// The component types whose position is checked as a destination. Usable and cleanable items
    /// marked as excluded are left out.
    /// </summary>
    private static bool IsWalkedTo(Component component) =>
        component
            is UsableItem { IsExcluded: false }
                or CleanableItem { IsExcluded: false }
                or MoneyStore
                or ReservationQueueItem
                or ResourceGeneratorItem
                or PoolItemListTrigger
                or MassageConsumItemList
                or PlayerMassageTrigger;
}
