namespace SeasideHotel.Game.Missions;

/// <summary>A sample tutorial, to copy from. The game itself guides the player with missions.</summary>
public sealed class FirstTestTutorial : TutorialSessionData
{
    public EEventType EventType { get; init; }

    public override string TutorialKey => Name;

    public IEvent? Event { get; private set; }

    public override void Initialization(IServiceProvider serviceProvider) =>
        Event = serviceProvider.GetService<IEvent>();
}
