namespace SeasideHotel.Game.World;

/// <summary>
/// An area of the grounds. It sets up the rooms and stations in it, and switches them on when it is bought.
/// </summary>
public sealed class PartSection : ServiceComponent, IWorldPartition
{
    public required SceneObject[] Initializables { get; init; }
    public required ResourceUpgradable ResourceUpgradable { get; init; }

    /// <summary>The scenery of the open area.</summary>
    public required SceneObject MeshRoot { get; init; }

    /// <summary>What stands there while it is locked.</summary>
    public SceneObject? DisableMeshRoot { get; init; }

    public string Id => ResourceUpgradable.ItemId;
    public ITraceable UnlockTraceable => ResourceUpgradable.UpgardePoint;

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Service<IHotelService>().RegisterTraceableItem(Id, UnlockTraceable);
        foreach (var member in Initializables)
            member.Get<IPartId>()?.SetPartId(Id);

        Initializables.InitializeAll(serviceProvider);
        ResourceUpgradable.Initialize(serviceProvider, LockState, UnlockState, UpgradeState, SetupState);
    }

    private void SetupState(bool isUnlocked, int level)
    {
        if (isUnlocked)
            FreeState();
        else
            LockState();
    }

    private void LockState()
    {
        MeshRoot.SetActive(false);
        DisableMeshRoot?.SetActive(true);
    }

    private void FreeState()
    {
        MeshRoot.SetActive(true);
        DisableMeshRoot?.SetActive(false);
        foreach (var member in Initializables)
            member.SetActive(true);
    }

    private void UnlockState()
    {
        Service<IEvent>().BroadcastEvent(EEventType.OnPartitionUnlocked, Id);
        FreeState();
        Service<IProgressService>().AddProgress(1);
        Service<IAudioEffect>().PlayEffect(AudioEffectKey.UNLOCK);
    }

    private static void UpgradeState(int level) { }
}
