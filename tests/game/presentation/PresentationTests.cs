using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Game;

public sealed class PresentationTests
{
    [Fact]
    public void The_display_shows_the_saved_money_and_follows_it()
    {
        using var hotel = Hotel.Start(money: 70);
        var label = Hud(hotel).HeaderPanel.CurrencySection.MoneyLabel;
        var saved = hotel.Money;
        Assert.Equal($"{saved}", label.Text);

        hotel.Service<ICurrencyService>().AddMoney(1200);

        Assert.Equal($"{saved + 1200}", label.Text);
    }

    [Fact]
    public void The_level_bar_starts_again_with_each_level_and_stays_full_past_the_last()
    {
        using var hotel = Hotel.Start();
        var (bar, progress) = (Hud(hotel).HeaderPanel.LevelProgressBar, hotel.Service<IProgressService>());
        var (level, title) = (progress.CurrentLevel, bar.ProgressBarTitle.Text);

        progress.AddProgress(progress.CurrentLevelProgressTotal - progress.TotalProgress + 1);
        hotel.Box.Run(1);
        Assert.Equal($"{level + 1}", bar.LevelNumberText.Text);
        Assert.NotEqual(title, bar.ProgressBarTitle.Text);
        Assert.Equal(1f / progress.CurrentLevelProgressNeeded, bar.ProgressBarSlider.FillAmount, 0.001f);

        progress.AddProgress(Economy.Ranks().LevelValues[^1]);
        hotel.Box.Run(1);
        Assert.Equal(1, bar.ProgressBarSlider.FillAmount);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 5)]
    public void Stars_land_on_the_badge_even_if_the_window_changes_shape_and_then_go(int points, int flying)
    {
        using var hotel = Hotel.Start();
        var hud = Hud(hotel);

        hotel.Service<IProgressService>().AddProgress(points);
        var stars = hud.SceneObject.AllInTree<HUDStarItem>().ToArray();
        hotel.Box.Run(1.5f);
        hotel.Runtime.Display.Resize(1280, 720);
        hotel.Box.Run(0.46f);

        Assert.Equal(flying, stars.Length);
        var badge = hud.HudStarsSection.StarDestination.CenterOnScreen;
        Assert.All(stars, star => Assert.InRange(Vector2.Distance(star.Transform.Position.AsVector2(), badge), 0, 4));
        hotel.Box.Run(0.2f);
        Assert.DoesNotContain(stars, star => star.SceneObject.IsActive);
    }

    [Fact]
    public void A_hint_button_shows_the_way_and_works_again_once_the_camera_is_back()
    {
        using var hotel = Hotel.Start(bought: [(Ids.LAGOON, 1), (Ids.POOL, 1)]);
        var (button, camera) = (Hud(hotel).RequirementsSection.TowelItemButton, hotel.Service<ICameraService>());
        hotel.Events.BroadcastEvent(EEventType.OnConsumableItemRequired, true, ECollectableItemType.Towel);
        var store = hotel.Service<IHotelService>().GetTraceableItem(Ids.TOWEL_STORE)!;
        var rig = hotel.One<CameraManager>().Transform;

        // The second time by the part of the "!" badge that stands out over the button's edge.
        var badge = button.SceneObject.Find("Alarm")!.Require<Image>().Rect;
        var onBadge = new[] { 0.25f, 0.75f }
            .SelectMany(x => new[] { new Vector2(x, 0.25f), new Vector2(x, 0.75f) })
            .Select(share => badge.Transform.ToWorld(new Vector3(badge.Area.Min + share * badge.Area.Size, 0)))
            .First(pixel => !button.Rect.Contains(pixel.AsVector2()))
            .AsVector2();
        for (var visit = 0; visit < 2; visit++)
        {
            hotel.Box.Tap(visit == 0 ? button.Rect.CenterOnScreen : onBadge);
            hotel.Box.RunUntil(() => Vector3.Distance(rig.Position, store.Position) < 2);
            hotel.Box.RunUntil(() =>
                !camera.LockInGameTask && Vector3.Distance(rig.Position, hotel.Player.Position) < 2
            );
        }
    }

    [Fact]
    public void Skipping_speeds_the_game_up_until_the_offer_is_withdrawn()
    {
        using var hotel = Hotel.Start();
        var (skip, events) = (Hud(hotel).SkipButton, hotel.Events);
        hotel.Box.Tap(skip);
        Assert.Equal(1, hotel.Runtime.Clock.TimeScale);

        events.BroadcastEvent(EEventType.OnSkipButtonEnable, true);
        hotel.Box.Tap(skip);
        Assert.Equal((5, false), (hotel.Runtime.Clock.TimeScale, skip.SceneObject.IsActive));

        events.BroadcastEvent(EEventType.OnSkipButtonEnable, false);
        Assert.Equal(1, hotel.Runtime.Clock.TimeScale);
    }

    [Theory]
    [InlineData(10, 0.3f, 0)]
    [InlineData(12, 0.3f, 10_000)]
    [InlineData(12, 0.6f, 0)]
    public void The_hidden_button_pays_only_for_a_long_quick_burst(int taps, float gap, int paid)
    {
        using var hotel = Hotel.Start();
        var before = hotel.Money;

        for (var tap = 0; tap < taps; tap++)
        {
            hotel.Box.Tap(Hud(hotel).HeaderPanel.LevelProgressBar.CheatButton.Button);
            hotel.Box.Run(gap);
        }

        Assert.Equal(paid, hotel.Money - before);
    }

    [Theory]
    [InlineData(Toast.NO_MONEY, 1.5)]
    [InlineData(Toast.NO_AVAILABLE_ROOM, 2.5)]
    public void Only_a_new_text_restarts_the_toast(string second, double hiddenAfter)
    {
        using var hotel = Hotel.Start();
        var (toasts, popup) = (hotel.Service<IToastNotificationService>(), hotel.One<NotificationPopup>());
        var start = hotel.Runtime.Clock.Time;

        toasts.ShowToast(Toast.NO_MONEY, nameof(ECurrencyType.Money), 1.5f);
        Assert.NotNull(popup.Image.Sprite);
        hotel.Box.Run(1);
        toasts.ShowToast(second, 1.5f);
        hotel.Box.RunUntil(() => !popup.Activation);
        Assert.Equal(hiddenAfter, hotel.Runtime.Clock.Time - start, 0.05);

        toasts.ShowToast(second, 1.5f);
        Assert.Equal((true, second), (popup.Activation, popup.Context));
    }

    [Fact]
    public void The_walking_hint_stays_until_an_arrow_key_is_pressed()
    {
        using var hotel = Hotel.Start();
        hotel.Service<IUserInterfaceService>().ShowTouchToMoveScreen();
        hotel.Box.Run(3);
        var hint = hotel.One<TouchToMoveScreen>();
        Assert.True(hint.IsActive);

        hotel.Runtime.Input.KeyDown(EKey.Left);
        hotel.Box.Run(0.5f);

        Assert.False(hint.IsActive);
        Assert.True(Hud(hotel).IsActive);
    }

    [Theory]
    [InlineData(400, 960)]
    [InlineData(1280, 720)]
    public void Only_choosing_a_previewed_skin_closes_the_skin_screen_each_time_it_opens(int width, int height)
    {
        var room = Ids.Room(1);
        using var hotel = Hotel.Start(money: 50_000, stage: staged => staged.Save(room, 3));
        hotel.Runtime.Display.Resize(width, height);
        var (screens, heard) = (hotel.Service<IScreenStack>(), new List<string>());
        var events = hotel.Events;
        events.ListenToEvent<string, string>(EEventType.OnRoomSkinPreview, (_, skin) => heard.Add($"try {skin}"));
        events.ListenToEvent<string, string>(EEventType.OnRoomSkinChanged, (_, skin) => heard.Add($"take {skin}"));

        for (var level = 2; level <= 3; level++)
        {
            heard.Clear();
            hotel.Player.WalkTo(hotel.Player.Position with { X = 0 });
            hotel.Player.StandOn(room, seconds: 0);
            hotel.Box.RunUntil(() => screens.LastScreen is UpgradeScreen);
            hotel.Box.Run(2);
            var screen = hotel.One<UpgradeScreen>();
            var (first, card) = (screen.UpgradeItem1, screen.UpgradeItemVIP);

            var corner = card.Transform.ToWorld(new Vector3(card.PreviewButton.Rect.Area.At(Anchors.BottomRight), 0));
            Assert.True(corner.X < width && corner.Y > 0, $"The last card reaches to {corner}.");

            hotel.Box.Tap(EKey.Escape);
            hotel.Box.Tap(card.PreviewButton);
            Assert.Same(screen, screens.LastScreen);
            Assert.False(first.SelectButton.IsRunning);
            hotel.Box.Tap(card.SelectButton);
            hotel.Box.RunUntil(() => !screen.IsActive && !hotel.Service<IUserInterfaceService>().IsInputLocked);

            Assert.Equal([$"try {first.Id}", $"try {card.Id}", $"take {card.Id}"], heard);
            Assert.Equal(
                ($"LEVEL {level}", $"+{level - 1}"),
                (screen.UpgradeLevelLabel.Text, card.StarCountLabel.Text)
            );
        }
    }

    private static MainMenuScreen Hud(Hotel hotel) => hotel.One<MainMenuScreen>();
}
