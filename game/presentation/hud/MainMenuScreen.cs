/*
 * Hands the injected services to the sections of the display and runs the skip button, which
 * speeds up the game clock. OnInitialized makes the subscriptions; after that the sections answer
 * to events and taps by themselves, and OnShow refreshes only the header. Control of the clock is
 * split: a tap on the button raises its scale, and the skip event sets it back.
 */
namespace SeasideHotel.Game.Presentation;

/// <summary>The heads-up display, which stays open over the game for the whole run.</summary>
public sealed class MainMenuScreen : BaseScreenItem
{
    public const string SCREEN_NAME = "MainMenuScreen";

    private const float SKIP_TIME_SCALE = 5;

    public required HeaderPanel HeaderPanel { get; init; }
    public required HUDStarsSection HudStarsSection { get; init; }
    public required HUDRequirementsSection RequirementsSection { get; init; }
    public required Button SkipButton { get; init; }

    public override string ScreenName => SCREEN_NAME;
    public override bool HasBlackScreen => false;

    // Injected by the screen system.
    private ICurrencyService CurrencyService { get; set; } = null!;
    private IProgressService ProgressService { get; set; } = null!;
    private IEvent Event { get; set; } = null!;
    private IPool Pool { get; set; } = null!;
    private ITaskRunner TaskRunner { get; set; } = null!;
    private IBackpackService BackpackService { get; set; } = null!;
    private IHotelService HotelService { get; set; } = null!;
    private ICameraService CameraService { get; set; } = null!;
    private IUpgradeService UpgradeService { get; set; } = null!;
    private IAudioService? AudioService { get; set; }

    public override void OnInitialized()
    {
        base.OnInitialized();
        SkipButton.Clicked += Skip;
        HeaderPanel.Initialize(CurrencyService, ProgressService, Event, AudioService);
        HudStarsSection.Initialize(Event, Pool, TaskRunner);
        RequirementsSection.Initialize(Event, BackpackService, HotelService, CameraService, TaskRunner, UpgradeService);
        Event.ListenToEvent<bool>(EEventType.OnSkipButtonEnable, OnSkipButtonEnable);
    }

    public override void OnShow(Action? onClose, bool showAnimation)
    {
        base.OnShow(onClose, showAnimation);
        // The header's events report changes, so the values that already stand when the screen
        // opens have to be read here.
        HeaderPanel.Refresh();
    }

    private void Skip()
    {
        // Hiding the button does not end the speed-up; that is left to OnSkipButtonEnable.
        Runtime.Clock.TimeScale = SKIP_TIME_SCALE;
        SkipButton.SceneObject.SetActive(false);
    }

    private void OnSkipButtonEnable(bool value)
    {
        // Both true and false return the clock to normal, so a newly offered skip starts from 1
        // and a withdrawn one leaves no speed-up behind.
        Runtime.Clock.TimeScale = 1;
        SkipButton.SceneObject.SetActive(value);
    }
}
