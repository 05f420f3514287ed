namespace SeasideHotel.Engine.Scene;

/// <summary>A named function that builds an object tree, from which any number of copies can be made.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A dormant copy that carries the template's name.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        return copy;
    }

    /// <summary>
    /// A copy under <paramref name="parent"/> with the local pose it was built with, or at the scene's root.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        parent is null ? Runtime.Current.Scenes.Add(Build()) : parent.SceneObject.AddChild(Build());
}

/// <summary>A template known by the component on its root object.</summary>
public abstract class ComponentTemplate(string name, Func<SceneObject> build) : Template(name, build)
{
    public abstract Type ComponentType { get; }

    /// <summary>That component on one of this template's copies.</summary>
    public abstract Component ComponentOf(SceneObject copy);
}

/// <summary>A template whose function returns the <typeparamref name="T"/> on the root of what it built.</summary>
public sealed class Template<T>(string name, Func<T> build) : ComponentTemplate(name, () => build().SceneObject)
    where T : Component
{
    public override Type ComponentType => typeof(T);

    public override T ComponentOf(SceneObject copy) => copy.Require<T>();
}
