namespace SeasideHotel.Game.World;

/// <summary>Where the player stands to fill one towel slot. It needs a trigger section on the same object.</summary>
public sealed class PoolItemListTrigger(float removeItemInterval) : Component, ITraceable
{
    public Vector3 Position => Transform.Position;

    public void Initialize(IServiceProvider serviceProvider, int index, Action<int> getItemFromPlayer) =>
        new PlayerStayTimer(
            serviceProvider.Require<ITimerTask>(),
            () => getItemFromPlayer(index),
            removeItemInterval
        ).Watch(SceneObject.Require<BaseTriggerSection>());
}
