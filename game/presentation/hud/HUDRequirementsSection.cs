namespace SeasideHotel.Game.Presentation;

/// <summary>
/// The hints that towels or massage packs have run out. A tap shows where to fetch them or, when the player carries
/// some, where to bring them.
/// </summary>
public sealed class HUDRequirementsSection : Component
{
    public const float BACK_CAMERA_TO_PLAYER_DELAY = 1;

    private bool _allowClickButton = true;

    public required Button TowelItemButton { get; init; }
    public required Button MassagePackItemButton { get; init; }
    public required SceneObject TowelItemObject { get; init; }
    public required SceneObject MassagePackItemObject { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    public void Initialize(
        IEvent eventBus,
        IBackpackService backpack,
        IHotelService hotel,
        ICameraService camera,
        ITaskRunner taskRunner,
        IUpgradeService upgrades
    )
    {
        eventBus.ListenToEvent<bool>(EEventType.OnShowRequirementHUD, SetVisible);

        // The pack porter is the last to be hired: from then on the player never has to carry anything.
        eventBus.ListenToEvent<bool, ECollectableItemType>(
            EEventType.OnConsumableItemRequired,
            (show, type) =>
                HintFor(type)?.SetActive(show && !upgrades.IsItemCostPaid(UpgradeItemKey.MASSAGE_ROOM_WORKER_ID))
        );

        TowelItemButton.Clicked += () =>
            ShowWay(ECollectableItemType.Towel, VariableKey.TOWEL_STORAGE_ID, VariableKey.POOL_ROOM_ID);
        MassagePackItemButton.Clicked += () =>
            ShowWay(ECollectableItemType.MassagePack, VariableKey.MASSAGE_PACK_STORAGE_ID, VariableKey.MASSAGE_ROOM_ID);

        void ShowWay(ECollectableItemType type, string fetchFrom, string bringTo)
        {
            var targetId = backpack.HaveAnyCollectedItem(type) ? bringTo : fetchFrom;
            if (!_allowClickButton || hotel.GetTraceableItem(targetId) is not { } target)
                return;

            _allowClickButton = false;
            camera.AddCameraTarget(
                new CameraTargetData(
                    target,
                    BACK_CAMERA_TO_PLAYER_DELAY,
                    () => taskRunner.StartRoutineTask(BackToPlayer())
                )
            );
        }
    }

    // The camera goes back by itself after its stay. Releasing it from here could cut short whatever holds it next.
    private IEnumerator<Wait> BackToPlayer()
    {
        yield return Wait.Seconds(BACK_CAMERA_TO_PLAYER_DELAY);
        _allowClickButton = true;
    }

    private SceneObject? HintFor(ECollectableItemType type) =>
        type switch
        {
            ECollectableItemType.Towel => TowelItemObject,
            ECollectableItemType.MassagePack => MassagePackItemObject,
            _ => null,
        };

    private void SetVisible(bool show) => (CanvasGroup.Alpha, CanvasGroup.IsInteractable) = (show ? 1 : 0, show);
}
