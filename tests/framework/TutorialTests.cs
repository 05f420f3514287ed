/*
 * Checks how tutorials follow one another, using a small catalog in which walk leads to pay and
 * clean, pay leads back to walk, and clean leads nowhere. The three events of the tutorial system
 * write to _heard. Start begins a lesson by name and hands back the running one, which a test ends
 * with OnDone.
 */
using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Tests.Framework;

public sealed class TutorialTests : IDisposable
{
    private readonly Sandbox _box = new(
        new Catalog()
            .WithAsset("walk", () => new Lesson { Name = "walk", NextSessionName = ["pay", "clean"] })
            .WithAsset("pay", () => new Lesson { Name = "pay", NextSessionName = ["walk"] })
            .WithAsset("clean", () => new Lesson { Name = "clean" })
    );

    private readonly TutorialSystem _tutorials = new(new ServiceProvider());
    private readonly List<string> _heard = [];

    public TutorialTests()
    {
        _tutorials.OnTutorialSetup += lesson => _heard.Add($"start {lesson.TutorialKey}");
        _tutorials.OnTutorialDone += lesson => _heard.Add($"done {lesson.TutorialKey}");
        _tutorials.OnNextTutorialSelect += lesson => _heard.Add($"next {lesson.TutorialKey}");
    }

    public void Dispose() => _box.Dispose();

    /// <summary>
    /// The successors are started before the end of walk is announced. When clean is already done,
    /// only pay is started and no "next" is heard.
    /// </summary>
    [Theory]
    [InlineData("", "start walk, start pay, start clean, done walk, next clean", "pay clean")]
    [InlineData("clean", "start walk, start pay, done walk", "pay")]
    public void A_tutorial_that_ends_starts_its_successors_that_are_not_done(string done, string heard, string running)
    {
        _tutorials.SetDoneTutorials(["walk"]);
        // Replaces the list set just before instead of adding to it, or walk would count as done
        // and could not start. A null entry is accepted.
        _tutorials.SetDoneTutorials([done, null]);

        Start("walk").OnDone();

        Assert.Equal(heard, string.Join(", ", _heard));
        Assert.Equal(running.Split(' '), _tutorials.GetCurrentTutorials().Select(lesson => lesson.TutorialKey));
    }

    [Fact]
    public void No_tutorial_starts_or_ends_twice()
    {
        var clean = Start("clean");
        Assert.Null(_tutorials.StartTutorialJourney("clean"));

        clean.OnDone();
        clean.OnDone();

        Assert.Null(_tutorials.StartTutorialJourney("clean"));
        Assert.Null(_tutorials.StartTutorialJourney("unknown"));
        Assert.Equal(["start clean", "done clean"], _heard);
        Assert.Equal(1, clean.Initializations);
        // The lesson that ran is a different object from the one that loading the asset gives.
        Assert.NotSame(clean, _box.Runtime.Assets.Load<Lesson>("clean"));
    }

    /// <summary>
    /// IsType also fails on null, so a test stops here if the lesson was refused.
    /// </summary>
    private Lesson Start(string name) => Assert.IsType<Lesson>(_tutorials.StartTutorialJourney(name));

    private sealed class Lesson : TutorialSessionData
    {
        public int Initializations { get; private set; }
        public override string TutorialKey => Name;

        public override void Initialization(IServiceProvider serviceProvider) => Initializations++;
    }
}
