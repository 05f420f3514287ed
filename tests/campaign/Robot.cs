using System.Diagnostics;
using SeasideHotel.Content.Campaign;

namespace SeasideHotel.Tests.Campaign;

/// <summary>
/// Plays the game as an attentive player would, one errand of its <see cref="Planner"/> at a time. It reads the game
/// freely, but acts only through the pointer.
/// </summary>
public sealed class Robot(Hotel hotel)
{
    private const float LONGEST_CAMPAIGN_MINUTES = 70;
    private const float SECONDS_ON_A_CARD = 1.5f;

    private static readonly int GameLevelCount = Story.Missions().DataCount;

    private Planner? _planner;
    private Errand? _errand;
    private float _waited;
    private int _skinsChosen;

    public bool HasFinished => hotel.GameLevel >= GameLevelCount;

    /// <summary>How long it has spent choosing what to do next, which a player's hands do not cost the game.</summary>
    public TimeSpan Thinking { get; private set; }

    /// <summary>Plays the campaign to its end, and fails the test unless that leaves the hotel complete.</summary>
    public void Finish()
    {
        PlayUntil(() => HasFinished);

        Assert.All(Prices.TopLevels, item => Assert.Equal(item.TopLevel, hotel.Level(item.Id)));
        var progress = hotel.Service<IProgressService>();
        Assert.Equal(progress.MaxLevel, progress.CurrentLevel);
        Assert.Equal(progress.CurrentLevelProgressTotal, progress.TotalProgress);
    }

    public void Play(float seconds)
    {
        var until = hotel.Runtime.Clock.Time + seconds;
        PlayUntil(() => hotel.Runtime.Clock.Time >= until, withinMinutes: seconds / 60 + 1);
    }

    /// <summary>Stands still for a while, as a player who looks around, but still chooses a skin when asked to.</summary>
    public void Idle(float seconds)
    {
        var until = hotel.Runtime.Clock.Time + seconds;
        (_errand, _waited) = (null, 0);
        hotel.Player.LetGo();
        while (hotel.Runtime.Clock.Time < until)
        {
            if (hotel.SkinScreen is { } screen)
                ChooseSkin(screen);
            hotel.Box.Step();
        }
    }

    /// <summary>Fails the test, saying what it was about, when the condition takes longer than it may.</summary>
    public void PlayUntil(Func<bool> condition, float withinMinutes = LONGEST_CAMPAIGN_MINUTES)
    {
        // A restart has replaced everything that a planner knows.
        if (_planner?.Runtime != hotel.Runtime)
            _planner = Think(() => new Planner(hotel));

        _errand = null;
        for (var frames = withinMinutes * 60 / hotel.Box.FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                Assert.Fail($"{Predicament()}\n{hotel.Box.Log}");

            Act(_planner);
            hotel.Box.Step();
        }

        hotel.Player.LetGo();
    }

    private void Act(Planner planner)
    {
        if (hotel.Service<IUserInterfaceService>().IsInputLocked)
        {
            hotel.Player.LetGo();
            _errand = null;
            if (hotel.SkinScreen is { } screen)
                ChooseSkin(screen);
        }
        else if (hotel.IsCameraAway)
        {
            // Nobody steers blind.
            hotel.Player.LetGo();
        }
        else
        {
            RunErrands(planner);
        }
    }

    private void RunErrands(Planner planner)
    {
        if (_errand is null || _errand.IsDone())
            (_errand, _waited) = (Think(planner.NextErrand), 0);

        var isThere = hotel.Player.Steer(_errand.Place);
        if (!isThere)
            return;

        // Standing somewhere in vain, it steps away, which is also how a payment is started anew.
        _waited += hotel.Box.FrameTime;
        if (_waited > _errand.Patience)
            (_errand, _waited) = (_errand.StepsAway ? Think(planner.StepAside) : null, 0);
    }

    private T Think<T>(Func<T> choice)
    {
        var started = Stopwatch.GetTimestamp();
        var chosen = choice();
        Thinking += Stopwatch.GetElapsedTime(started);
        return chosen;
    }

    /// <summary>Tries one of the three cards, a different one each time, and takes it.</summary>
    private void ChooseSkin(UpgradeScreen screen)
    {
        _waited += hotel.Box.FrameTime;
        if (_waited < SECONDS_ON_A_CARD)
            return;

        _waited = 0;
        if (hotel.Box.TryOrTakeInTurn(screen, _skinsChosen))
            _skinsChosen++;
    }

    private string Predicament() =>
        $"Stuck on {string.Join(", ", hotel.Missions)} at {hotel.Player.Position} "
        + $"with {hotel.Money} money, meaning to {_errand?.Purpose}.";
}
