namespace SeasideHotel.Content.Modelling;

/// <summary>Builds object trees out of meshes. Each call adds a child and returns it.</summary>
public static class Staging
{
    /// <summary>An empty child: a joint, a point to walk to, or a parent for things that come and go together.</summary>
    public static SceneObject Node(this SceneObject parent, string name, Place at = default) =>
        parent.AddChild(
            new SceneObject(name)
            {
                Transform =
                {
                    LocalPosition = at.Position,
                    LocalRotation = at.Rotation,
                    LocalScale = at.Scale,
                },
            }
        );

    /// <summary>Something that stands still. It is merged with its neighbours and casts a soft shadow.</summary>
    public static SceneObject Scenery(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Place at = default,
        Material? material = null,
        bool castsShadow = true
    ) => parent.Node(name, at).With(new MeshRenderer(mesh, material) { IsScenery = true, CastsShadow = castsShadow });

    /// <summary>Something that is animated, or is switched on and off in the course of play.</summary>
    public static SceneObject Part(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Place at = default,
        Material? material = null,
        bool castsShadow = true
    ) => parent.Node(name, at).With(new MeshRenderer(mesh, material) { CastsShadow = castsShadow });

    /// <summary>Adds a component, and returns the object rather than the component.</summary>
    public static SceneObject With(this SceneObject sceneObject, Component component) =>
        sceneObject.Add(component).SceneObject;

    /// <summary>Makes an object start switched off, and returns it.</summary>
    public static SceneObject Hidden(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }
}
