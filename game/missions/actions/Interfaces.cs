namespace SeasideHotel.Game.Missions;

/// <summary>One scripted step of what follows a mission.</summary>
public interface IGameAction
{
    /// <summary>
    /// Calls <paramref name="onActionEnd"/> once when it is finished, which may be before it returns.
    /// </summary>
    void StartAction(Action onActionEnd);
}

/// <summary>A place at which something can be said.</summary>
public interface IDialoguePoint : ITraceable
{
    string Id { get; }
    void Initialization(string id, IDialogueService? dialogueService);
}

/// <summary>Presents dialogues. The game runs without one.</summary>
public interface IDialogueService
{
    void RegisterDialoguePoint(string id, IDialoguePoint dialoguePoint);
    IDialoguePoint? GetDialoguePointById(string id);
    IDialogue? SetupDialogueJourney(string dialogueId);
    void PlayDialogue(string dialogueId, ITraceable traceable);
    void DisposeDialogueItem(string id);
}

/// <summary>A conversation that is under way.</summary>
public interface IDialogue
{
    bool IsEnd { get; }
    void NextDialogue();
}
