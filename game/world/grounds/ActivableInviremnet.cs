namespace SeasideHotel.Game.World;

/// <summary>A decoration that stays hidden until a mission activates its id.</summary>
public sealed class ActivableInviremnet : ServiceComponent
{
    public required string Id { get; init; }
    public SceneObject? MeshRoot { get; init; }

    /// <summary>What stands in its place while it is hidden.</summary>
    public SceneObject? DisableRoot { get; init; }

    /// <summary>Played when it appears, and not when a later game starts with it.</summary>
    public ClipPlayer? Animation { get; init; }

    public SceneObject[] Initializables { get; init; } = [];

    private IEvent Event => field ??= Service<IEvent>();

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Initializables.InitializeAll(serviceProvider);
        if (Service<IUpgradeService>().GetActivatedValue(Id) is not null)
        {
            ActiveItem();
            return;
        }

        Deacive();
        Event.ListenToEvent<ActivateItemData>(EEventType.OnItemActivated, OnItemActivated);
    }

    public void ActiveItem() => Show(true);

    public void Deacive() => Show(false);

    private void OnItemActivated(ActivateItemData activation)
    {
        if (activation.ID != Id)
            return;

        Event.RemoveEventListener<ActivateItemData>(EEventType.OnItemActivated, OnItemActivated);
        ActiveItem();
        Animation?.Play();
    }

    private void Show(bool isShown)
    {
        DisableRoot?.SetActive(!isShown);
        MeshRoot?.SetActive(isShown);
    }
}
