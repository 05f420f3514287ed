/*
 * Draws the level state held by the progress service, and plays an animation and a sound when a
 * level is gained. Initialize stores the services and subscribes; from then on each progress event
 * leads to Refresh, which reads the values afresh from the service. A level-up event only starts
 * the celebration and does not redraw the bar.
 */
namespace SeasideHotel.Game.Presentation;

/// <summary>The player's level, its title, and how far it is to the next.</summary>
public sealed class HUDLevelProgressBar : Component
{
    public const float FILL_DURATION = 0.5f;

    private IProgressService? _progressService;
    private IAudioService? _audioService;

    public required ClipPlayer LevelUpAnimation { get; init; }
    public required Label LevelNumberText { get; init; }
    public required Label ProgressBarTitle { get; init; }
    public required Label ProgressBarText { get; init; }
    public required Image ProgressBarSlider { get; init; }
    public required CheatButton CheatButton { get; init; }

    public void Initialize(ICurrencyService currency, IProgressService progress, IEvent eventBus, IAudioService? audio)
    {
        (_progressService, _audioService) = (progress, audio);
        CheatButton.Initialize(currency);
        // Both numbers of the event are ignored, so the service must hold the new values before
        // the event is sent.
        eventBus.ListenToEvent<int, int>(EEventType.OnProgressUpdated, (_, _) => Refresh());
        eventBus.ListenToEvent<int>(EEventType.OnLevelUp, _ => CelebrateLevelUp());
    }

    public void Refresh()
    {
        if (_progressService is not { } progress)
            return;

        ProgressBarText.Text = $"{progress.TotalProgress} / {progress.CurrentLevelProgressTotal}";
        // The share comes from CurrentProgress and CurrentLevelProgressNeeded, not from the totals
        // in the text: 30 of 120 fills the bar to 0.25.
        ProgressBarSlider.FillTo(ShareOfLevel(progress), FILL_DURATION).WithEase(EEase.Linear);
        LevelNumberText.Text = progress.CurrentLevel.ToCachNumberString();
        ProgressBarTitle.Text = progress.CurrentLevelTitle;
    }

    private void CelebrateLevelUp()
    {
        LevelUpAnimation.Play();
        _audioService?.PlayLevelUpClip();
    }

    // Past the last level there is nothing left to need, and the bar stays full.
    private static float ShareOfLevel(IProgressService progress) =>
        progress.CurrentLevelProgressNeeded > 0
            ? ((float)progress.CurrentProgress / progress.CurrentLevelProgressNeeded).Clamp01()
            : 1;
}
