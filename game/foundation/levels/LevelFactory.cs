/*
 * Loads a level's scene and hands over the ILevel found on one of its roots. CreateLevel keeps the
 * callback under the scene's name, and OnSceneLoaded takes it out when that scene arrives, so it
 * runs once per request.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="ILevelFactory"/>
public sealed class LevelFactory : ILevelFactory
{
    private readonly SceneSet _scenes = Runtime.Current.Scenes;
    private readonly Dictionary<string, Action<ILevel>> _onDone = [];

    public LevelFactory() => _scenes.Loaded += OnSceneLoaded;

    public void CreateLevel(string gameType, Action<ILevel> onDone)
    {
        // Stored before the load starts, so that it is there when Loaded fires. Add throws if the
        // same name is still waiting.
        _onDone.Add(gameType, onDone);
        _scenes.LoadAsync(gameType);
    }

    public void DestroyLevel(string levelName) => _scenes.Unload(levelName);

    private void OnSceneLoaded(LoadedScene scene)
    {
        var level = scene.Roots.Select(root => root.Get<ILevel>()).FirstOrDefault(found => found is not null);
        if (level is not null && _onDone.Remove(scene.Name, out var onDone))
            onDone(level);
    }
}
