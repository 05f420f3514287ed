using SeasideHotel.Framework.Engagement;

namespace SeasideHotel.Tests.Game;

public sealed class AndroidTests
{
    [Theory]
    [InlineData(25, "vibrate(50L) vibrate(100L) vibrate([0 50 50 50], -1) cancel()")]
    [InlineData(
        26,
        "createOneShot(50L, -1) vibrate(createOneShot) createOneShot(100L, -1) vibrate(createOneShot) "
            + "createWaveform([0 50 50 50], -1) vibrate(createWaveform) cancel()"
    )]
    public void Pulses_take_the_form_that_the_api_level_knows(int level, string expected)
    {
        var java = new RecordedJava(level);
        using var box = new Sandbox(adjustHost: java.PlugInto);
        var vibration = new VibrationService();
        Assert.Equal(["activity.getSystemService(vibrator)", "activity.getApplicationContext()"], java.Take());

        vibration.VibratePop();
        vibration.VibratePeek();
        vibration.VibrateNope();
        vibration.Cancel();

        Assert.Equal(expected, string.Join(' ', java.Take().Select(call => call.Split('.')[1])));
        Assert.True(vibration.HasVibrator());
        Assert.Equal("getApplicationContext.getSystemService(<VIBRATOR_SERVICE>)", java.Take()[0]);
    }

    [Fact]
    public void On_the_desktop_there_is_no_vibrator_and_nothing_minds()
    {
        var buzzes = 0;
        using var box = new Sandbox(adjustHost: host =>
            host with
            {
                Vibrate = () => buzzes++,
                SystemDescription = "API-30",
            }
        );
        var vibration = new VibrationService();

        vibration.VibratePop();
        vibration.DefaultVibrate();

        Assert.False(vibration.HasVibrator());
        Assert.Equal((1, 0), (buzzes, new AndroidVibration().AndroidVersion));
    }

    [Fact]
    public void Notifications_go_by_number_on_their_channel_or_the_default_one()
    {
        var sdks = new RecordedSdks();
        using var box = new Sandbox(adjustHost: sdks.PlugInto);
        var services = new ServiceCollection("Initialization");
        services.AddSingleton<IEngagement, EngagementSystem>(engagement => engagement.WaitForLoading());
        services.AddSingleton<INotificationHandler, AndroidNotificationHandler>();
        var engagement = box.Build(services).Require<IEngagement>();
        var guests = new NotificationData(new DateTime(2030, 1, 1, 9, 30, 0), "Guests", "Waiting", ChannelId: "");

        Assert.Equal($"{RecordedSdks.NOTIFICATION_ID}", engagement.SendNotification(guests));
        foreach (var id in new[] { "5", "five" })
        {
            engagement.SendNotification(id, guests with { ChannelId = "desk" });
            engagement.UpdateNotification(id, guests with { RepeatInterval = TimeSpan.FromHours(1) });
            engagement.ClearNotification(id);
        }

        engagement.ClearAllNotifications();

        Assert.Equal(
            [
                "channel default_channel, Default Channel, 3, Generic notifications",
                "send Guests/Waiting/09:30/ on default_channel",
                "send 5 Guests/Waiting/09:30/ on desk",
                "update 5 Guests/Waiting/09:30/01:00:00 on default_channel",
                "cancel 5",
                "cancel all",
            ],
            sdks.Take()
        );
    }
}
