using SeasideHotel.Engine.Assets;
using SeasideHotel.Engine.Platform;

namespace SeasideHotel.Engine.Scene;

/// <summary>A scene that is part of the running game.</summary>
public sealed class LoadedScene
{
    private readonly List<SceneObject> _roots = [];

    internal LoadedScene(Runtime runtime, string name) => (Runtime, Name) = (runtime, name);

    public Runtime Runtime { get; }
    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>
    /// True while its objects are placed and set up by those who hear of it: what is switched on meanwhile is there as
    /// the scene comes, rather than appearing in it.
    /// </summary>
    public bool IsArriving { get; internal set; }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);
}

/// <summary>The scenes of a runtime, which are loaded by name and stand side by side.</summary>
public sealed class SceneSet
{
    private readonly Runtime _runtime;
    private readonly Catalog _catalog;
    private readonly List<LoadedScene> _scenes;
    private readonly Queue<(string Name, Task<SceneObject[]> Roots)> _loads = [];
    private readonly Queue<SceneObject> _doomedObjects = [];
    private readonly Queue<Component> _doomedComponents = [];

    internal SceneSet(Runtime runtime, Catalog catalog)
    {
        (_runtime, _catalog) = (runtime, catalog);
        _scenes = [new LoadedScene(runtime, "Runtime")];
    }

    /// <summary>Raised on the main thread when a scene's objects have been created.</summary>
    public event Action<LoadedScene>? Loaded;

    public bool IsLoading => _loads.Count > 0;

    /// <summary>Every object of every scene, active or not.</summary>
    public IEnumerable<SceneObject> AllObjects =>
        _scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree());

    public IEnumerable<T> All<T>() => AllObjects.SelectMany(sceneObject => sceneObject.Components.OfType<T>());

    /// <summary>The first active object with that tag.</summary>
    public SceneObject? FindWithTag(string tag) =>
        AllObjects.FirstOrDefault(sceneObject => sceneObject.IsActiveInHierarchy && sceneObject.Tag == tag);

    /// <summary>Brings a dormant tree to life, in a scene of the runtime's own that is never unloaded.</summary>
    public SceneObject Add(SceneObject root)
    {
        Place(_scenes[0], [root]);
        return root;
    }

    /// <summary>Makes a new, empty and live object.</summary>
    public SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Builds a scene and adds it at once.</summary>
    public void Load(string name) => Finish(name, [.. _catalog.Scene(name)()]);

    /// <summary>Builds a scene on a worker thread and adds it at the start of a later frame.</summary>
    public void LoadAsync(string name)
    {
        var build = _catalog.Scene(name);
        _loads.Enqueue((name, Task.Run(() => build().ToArray())));
    }

    /// <summary>Destroys a scene's objects at the end of the frame.</summary>
    public void Unload(string name)
    {
        if (_scenes.Find(scene => scene.Name == name) is not { } scene)
            return;

        _scenes.Remove(scene);
        foreach (var root in scene.Roots)
            DestroyLater(root);
    }

    internal void DeliverLoads()
    {
        while (_loads.TryPeek(out var load) && load.Roots.IsCompleted)
        {
            _loads.Dequeue();
            try
            {
                Finish(load.Name, load.Roots.GetAwaiter().GetResult());
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal void DestroyLater(SceneObject sceneObject) => _doomedObjects.Enqueue(sceneObject);

    internal void DestroyLater(Component component) => _doomedComponents.Enqueue(component);

    internal void RemoveDestroyed()
    {
        // Whatever is being destroyed may doom more.
        while (_doomedComponents.Count + _doomedObjects.Count > 0)
        {
            if (_doomedComponents.TryDequeue(out var component))
                component.SceneObject.Remove(component);
            else
                _doomedObjects.Dequeue().DestroyNow();
        }
    }

    internal void UnloadAll()
    {
        foreach (var root in _scenes.SelectMany(scene => scene.Roots).Reverse())
            DestroyLater(root);

        RemoveDestroyed();
    }

    private void Finish(string name, SceneObject[] roots)
    {
        var scene = new LoadedScene(_runtime, name) { IsArriving = true };
        _scenes.Add(scene);
        try
        {
            Place(scene, roots);
            Loaded?.Invoke(scene);
        }
        finally
        {
            scene.IsArriving = false;
        }
    }

    private static void Place(LoadedScene scene, SceneObject[] roots)
    {
        foreach (var root in roots)
        {
            if (root.Scene is not null || root.Transform.Parent is not null)
                throw new InvalidOperationException($"{root} is not the root of a dormant tree.");

            root.EnterScene(scene);
            scene.AddRoot(root);
        }

        foreach (var root in roots)
            root.Refresh();
    }
}
