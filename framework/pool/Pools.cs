namespace SeasideHotel.Framework.Pool;

/// <summary>The idle copies of one template, oldest first.</summary>
internal sealed class SceneObjectPool
{
    private readonly Queue<SceneObject> _idle = [];
    private readonly Template _template;
    private readonly Transform _root;

    public SceneObjectPool(Template template, int count, Transform root)
    {
        (_template, _root) = (template, root);
        for (var i = 0; i < count; i++)
            _idle.Enqueue(Create());
    }

    public SceneObject Take() => _idle.TryDequeue(out var copy) && !copy.IsDestroyed ? copy : Create();

    public void Put(SceneObject copy) => _idle.Enqueue(copy);

    private SceneObject Create()
    {
        // A moment of life has its components created now, rather than in the middle of play.
        var copy = _template.Instantiate(_root);
        copy.SetActive(true);
        copy.SetActive(false);
        return copy;
    }
}

/// <summary>A pool whose copies are known by the component on their root.</summary>
internal sealed class ComponentPool(ComponentTemplate template, int count, Transform root)
{
    private readonly SceneObjectPool _copies = new(template, count, root);

    public Component Take() => template.ComponentOf(_copies.Take());

    public void Put(Component copy) => _copies.Put(copy.SceneObject);
}

/// <summary>
/// A pool whose copies are set up exactly once, before they are handed out. A copy is in neither queue during its
/// set-up, so that set-up may itself take from any pool, this one included.
/// </summary>
internal sealed class BehaviorPool(
    ComponentTemplate template,
    int count,
    Transform root,
    IBehaviorInitializer<string>? initializer
)
{
    private readonly ComponentPool _notSetUp = new(template, count, root);
    private readonly Queue<Component> _idle = [];
    private int _notSetUpCount = count;

    /// <summary>The type whose set-up method must be found by reflection; none for one that sets itself up.</summary>
    public Type? ReflectedType =>
        template.ComponentType.IsAssignableTo(typeof(IInitializable)) ? null : template.ComponentType;

    public void SetUpAll()
    {
        while (_notSetUpCount > 0)
        {
            var copy = TakeNotSetUp();
            initializer?.InitializeBehaviors(template.Name, [copy]);
            _idle.Enqueue(copy);
        }
    }

    public Component Take()
    {
        if (_idle.TryDequeue(out var copy) && !copy.IsDestroyed)
            return copy;

        copy = TakeNotSetUp();
        initializer?.InitializeBehavior(template.Name, copy);
        return copy;
    }

    public void Put(Component copy) => _idle.Enqueue(copy);

    private Component TakeNotSetUp()
    {
        _notSetUpCount = Math.Max(0, _notSetUpCount - 1);
        return _notSetUp.Take();
    }
}
