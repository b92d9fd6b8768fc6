namespace Chatterpaws.Platform;

public sealed partial class SceneObject
{
    Matrix4x4 matrix;
    Quaternion worldRotation;
    bool isStale = true;

    /// <summary>
    /// Raised when the layer changes, and when the world pose changes for the first time since it was last read.
    /// A listener only takes note, and reads the pose later.
    /// </summary>
    internal event Action? Moved;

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
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return worldRotation;
        }
        set =>
            LocalRotation = Parent is { } above
                ? Quaternion.Normalize(Quaternion.Conjugate(above.Rotation) * value)
                : value;
    }

    /// <summary>The world rotation as Euler angles.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the object's own axes; approximate beneath a turned, unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var unturned = Matrix * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Resolve();
            return ref matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>A world point in the object's own space; zero when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.Look(worldPoint - Position);

    /// <summary>Sets the local position while building.</summary>
    public SceneObject At(float x, float y, float z) => At(new(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public SceneObject At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    /// <summary>Sets the local Euler angles while building.</summary>
    public SceneObject Turned(float x, float y, float z)
    {
        LocalAngles = new(x, y, z);
        return this;
    }

    /// <summary>Sets an even local scale while building.</summary>
    public SceneObject Scaled(float scale)
    {
        LocalScale = new(scale);
        return this;
    }

    static Vector3 DivideOrKeep(Vector3 scale, Vector3 by) => (scale / by).AllFinite ? scale / by : scale;

    void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    void Resolve()
    {
        if (!isStale)
            return;
        isStale = false;
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is { } above)
        {
            matrix *= above.Matrix;
            worldRotation = above.worldRotation * worldRotation;
        }
    }
}
