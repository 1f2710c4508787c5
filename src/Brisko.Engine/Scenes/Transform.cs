namespace Brisko.Engine.Scenes;

/// <summary>An object's place in the hierarchy and in the world; see <see cref="Rotations"/> for the axes.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool stale = true;
    private int version;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        parent?.children.Add(this);
    }

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales from the root down; exact unless a scaled parent has a rotated child.</summary>
    public Vector3 Scale => localScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            Freshen();
            return worldMatrix;
        }
    }

    /// <summary>Differs from an earlier reading when the world pose may have changed in between.</summary>
    public int Version
    {
        get
        {
            Freshen();
            return version;
        }
    }

    /// <summary>The world matrix to draw with: as <see cref="WorldMatrix"/>, but see <see cref="Smooth"/>.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            if (Smoothing is { HasHistory: true } smoothing)
                return Compose(smoothing.Drawn.Position, smoothing.Drawn.Rotation, Scale);
            return Parent is { FollowsSmoothed: true } ? LocalMatrix * Parent.DrawMatrix : WorldMatrix;
        }
    }

    public Matrix4x4 LocalMatrix => Compose(localPosition, localRotation, localScale);

    /// <summary>The position among the parent's children, which is the order that the interface draws them in.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal SmoothedPose? Smoothing { get; private set; }

    private bool FollowsSmoothed => Smoothing is not null || Parent is { FollowsSmoothed: true };

    /// <summary>Has the object drawn between its recent poses, so that it moves evenly at any refresh rate.</summary>
    public void Smooth() => Smoothing ??= Object.Runtime.Smoother.Track(this);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        Object.RefreshActivity();
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Unrotate(world);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 local) => Position += ToWorldDirection(local);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(x, y, z));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        (Position, Rotation) = (point + turn.Rotate(Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Rotations.Look(point - Position, up);

    internal void Unlink() => Parent?.children.Remove(this);

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkStale();
    }

    // Whatever is below a stale transform is stale too, so the walk can stop there.
    private void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    private void Freshen()
    {
        if (!stale)
            return;
        worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
        stale = false;
        version++;
    }
}
