using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Assets;

/// <summary>Everything a game ships, by name: the functions that make its scenes and its assets.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _scenes = [];
    private readonly Dictionary<string, Func<object>> _assets = [];

    /// <summary>Names the function that builds a scene's dormant root objects. It may run on a worker thread.</summary>
    public Catalog WithScene(string name, Func<IEnumerable<SceneObject>> build)
    {
        _scenes[name] = build;
        return this;
    }

    /// <summary>
    /// Names the function that makes an asset. Each runtime calls it when the asset is first asked for.
    /// </summary>
    public Catalog WithAsset(string name, Func<object> make)
    {
        _assets[name] = make;
        return this;
    }

    public Catalog WithoutAsset(string name)
    {
        _assets.Remove(name);
        return this;
    }

    internal Func<IEnumerable<SceneObject>> Scene(string name) =>
        _scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named \"{name}\".");

    internal object? MakeAsset(string name) => _assets.GetValueOrDefault(name)?.Invoke();
}
