namespace SeasideHotel.Game.Missions;

/// <summary>Where a character's words would appear: at the anchor, or without one at its own object.</summary>
public sealed class DialoguePoint(Transform? anchor = null) : Component, IDialoguePoint
{
    public string Id { get; set; } = "";
    public Vector3 Position => (anchor ?? Transform).Position;

    public void Initialization(string id, IDialogueService? dialogueService)
    {
        Id = id;
        dialogueService?.RegisterDialoguePoint(id, this);
    }
}

/// <summary>Waits, and then looks up a speaker with the dialogue service, if there is one.</summary>
public sealed class DialogueGameAction : BaseAction
{
    public required string TargetId { get; init; }
    public string Dialogue { get; init; } = "";
    public float ShowTime { get; init; }
    public float StartDelay { get; init; }

    public override void StartAction(Action onActionEnd) =>
        Service<ITaskRunner>()
            .StartDelayTask(
                StartDelay,
                () =>
                {
                    ServiceProvider.GetService<IDialogueService>()?.GetDialoguePointById(TargetId);
                    onActionEnd();
                }
            );
}
