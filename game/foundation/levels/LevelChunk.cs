namespace SeasideHotel.Game.Foundation;

/// <summary>The root of a level's scene: it sets up what it lists, in order, and then brings in the player.</summary>
public sealed class LevelChunk : Component, ILevel
{
    /// <summary>The name of its scene.</summary>
    public required string LevelName { get; init; }

    public required IReadOnlyList<SceneObject> InitializeableItem { get; init; }

    public bool IsOnlineLevel => false;
    public bool IsCloseByLoading => true;

    public void Setup(IServiceProvider serviceProvider, Action<ILevel>? onSetupDone)
    {
        var playerService = serviceProvider.Require<IPlayerService>();
        InitializeableItem.InitializeAll(serviceProvider);
        if (!playerService.IsPlayerSpawned)
            playerService.SpawnPlayer();

        Log.Info($"{LevelName} inited");
        onSetupDone?.Invoke(this);
    }

    public void Close() { }

    public void LevelUpdate() { }
}
