using System.Diagnostics.CodeAnalysis;

namespace SeasideHotel.Engine.Scene;

/// <summary>
/// A named node of a scene, with a transform, children and components. A new one is dormant: its components hear
/// nothing, and it may be built on any thread, until it is added to a scene or placed under an object that is in one.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>A number from 0 to 31 by which physics queries choose what they can hit.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene it is in; none while it is dormant.</summary>
    public LoadedScene? Scene { get; private set; }

    public Runtime Runtime => Scene?.Runtime ?? throw new InvalidOperationException($"{Name} is not in a scene yet.");

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it is in a scene, switched on, and under parents that all are.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool isActive)
    {
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        Refresh();
    }

    /// <summary>Puts a component on this object and returns the component.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        Scene?.Runtime.Physics.OnComponentAdded(this);
        return component;
    }

    /// <summary>
    /// Places <paramref name="child"/> under this object, keeping its local pose, and returns the child.
    /// </summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes an empty child at a local position, turned by <paramref name="yaw"/> degrees.</summary>
    public SceneObject AddChild(string name, Vector3 at = default, float yaw = 0) =>
        AddChild(new SceneObject(name) { Transform = { LocalPosition = at, LocalRotation = Rotations.Yaw(yaw) } });

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>As <see cref="Get{T}"/>, for a component whose absence is a mistake in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>This object and all below it, active or not: each before its children, and those in their order.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        // Enumerators nested as deep as the tree would cost every object a step for each level above it.
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var member))
        {
            yield return member;
            var children = member.Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
                pending.Push(children[i].SceneObject);
        }
    }

    public IEnumerable<T> AllInTree<T>() => Tree().SelectMany(member => member._components.OfType<T>());

    /// <summary>The first object of that name in this tree.</summary>
    public SceneObject? Find(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].SceneObject.Find(name);
        return found;
    }

    /// <summary>Removes this object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Scenes.DestroyLater(this);

    public override string ToString() => Name;

    internal void EnterScene(LoadedScene? scene)
    {
        if (scene == Scene)
            return;

        Scene = scene;
        foreach (var child in Transform.Children)
            child.SceneObject.EnterScene(scene);
    }

    /// <summary>Brings the tree's active flags up to date, and only then tells its components.</summary>
    internal void Refresh()
    {
        if (UpdateActiveFlags())
            RefreshComponents();
    }

    internal void Remove(Component component)
    {
        component.DestroyNow();
        _components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var tree = Tree().ToArray();
        foreach (var member in tree)
            member.IsDestroyed = true;

        Refresh();
        foreach (var component in tree.SelectMany(member => member._components).ToArray())
            component.DestroyNow();

        Transform.Detach();
    }

    private bool UpdateActiveFlags()
    {
        var isAboveActive = Transform.Parent?.SceneObject.IsActiveInHierarchy ?? Scene is not null;
        var isActive = IsActive && isAboveActive && !IsDestroyed;
        if (isActive == IsActiveInHierarchy)
            return false;

        IsActiveInHierarchy = isActive;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.UpdateActiveFlags();
        return true;
    }

    // By index, because a callback may add components and children.
    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        var children = Transform.Children;
        var next = 0;
        while (next < children.Count)
        {
            var child = children[next];
            child.SceneObject.RefreshComponents();

            // When a callback has moved children, the walk starts over; those that are up to date hear nothing more.
            var isInPlace = next < children.Count && children[next] == child;
            next = isInPlace ? next + 1 : 0;
        }
    }
}
