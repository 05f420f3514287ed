/*
 * Completes when a collected chest carries the goal's id; other chests are ignored. Initialize
 * resolves the chest as the target and then starts listening, and a chest that cannot be found
 * leaves only the target empty, since progress depends on the event alone.
 */
namespace SeasideHotel.Game.Missions;

/// <summary>Open the chest that the goal names.</summary>
public sealed class OpenChestMission : BaseMission
{
    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        TargetTraceable = HotelService.GetTraceableItem(ItemId);
        if (TargetTraceable is not null)
            Log.Info(TargetTraceable.Position.ToString());

        GetTutorialData();
        Listen<string>(EEventType.OnChestCollected, OnChestCollected);
    }

    private void OnChestCollected(string chestId)
    {
        if (GetFirstItem is null)
            Log.Error("gameTaskDataItem is null");
        else if (chestId == ItemId)
            AddProgress();
    }
}
