namespace SeasideHotel.Engine.Scene;

/// <summary>Makes a transform's local position count from some other point of its parent than the origin.</summary>
internal interface IAnchoring
{
    Vector3 Origin { get; }
}

/// <summary>A scene object's place in the tree and in space. World values are worked out when they are read.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>
    /// Raised when the world pose changes, by its own doing or a parent's, for the first time since it was last read.
    /// A listener takes note and reads the pose later, not from inside the call.
    /// </summary>
    public event Action? Moved;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return _rotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The world rotation as pitch, yaw and roll in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The lengths of its three axes in the world.</summary>
    public Vector3 Scale => new(Matrix.X.Length(), Matrix.Y.Length(), Matrix.Z.Length());

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    /// <summary>From its own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Resolve();
            return ref _matrix;
        }
    }

    /// <summary>Its place among its parent's children. On a canvas, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal IAnchoring? Anchoring { get; set; }

    private Vector3 Origin => Anchoring?.Origin ?? Vector3.Zero;

    /// <summary>Makes it the last of its siblings.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>
    /// A world point in this transform's space. Everything is at the origin of one scaled to nothing.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>
    /// Moves it under another parent, or to the root of its scene. With <paramref name="keepWorldPose"/> it stays where
    /// it is and as it is turned; the local scale is kept either way.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;

        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new InvalidOperationException($"{SceneObject} cannot be placed under itself.");
        }

        if (parent is { SceneObject.Scene: null } && SceneObject.Scene is not null)
            throw new InvalidOperationException($"{SceneObject} cannot leave its scene for {parent.SceneObject}.");

        var (position, rotation) = (Position, Rotation);
        Detach();
        Parent = parent;
        if (parent is null)
        {
            SceneObject.Scene?.AddRoot(SceneObject);
        }
        else
        {
            parent._children.Add(this);
            SceneObject.EnterScene(parent.SceneObject.Scene);
        }

        Invalidate();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);

        SceneObject.Refresh();
    }

    internal void Detach()
    {
        if (Parent is null)
            SceneObject.Scene?.RemoveRoot(SceneObject);
        else
            Parent._children.Remove(this);

        Parent = null;
    }

    private void Change<T>(ref T stored, T value)
        where T : struct, IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }

    internal void Invalidate()
    {
        // Reading a child resolves its parents, so everything below a stale transform is stale already.
        if (_isStale)
            return;

        _isStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Resolve()
    {
        if (!_isStale)
            return;

        _matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _matrix.Translation = Origin + LocalPosition;
        _rotation = LocalRotation;
        if (Parent is not null)
        {
            _matrix *= Parent.Matrix;
            _rotation = Parent._rotation * _rotation;
        }

        _isStale = false;
    }
}
