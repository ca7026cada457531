namespace Brindle.Engine;

public sealed partial class SceneObject
{
    static long _moves;

    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    Matrix4x4 _matrix;
    Quaternion _rotation;
    Vector3 _scale;
    int _poseVersion;
    bool _poseIsStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocal(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocal(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetLocal(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    /// <summary>The product of the scales above. Exact unless a turned child is stretched.</summary>
    public Vector3 Scale
    {
        get => Fresh()._scale;
        private set => LocalScale = Parent == null ? value : Divide(value, Parent.Scale);
    }

    /// <summary>From local space to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh()._matrix;

    /// <summary>Differs from an earlier reading if the object or a parent was moved in between.</summary>
    public int PoseVersion => Fresh()._poseVersion;

    /// <summary>When its local pose or its parent last changed, counted in moves of all objects.</summary>
    internal long LastMove { get; private set; }

    public Vector3 Right => Rotation.Rotate(Axis.Right);

    public Vector3 Up => Rotation.Rotate(Axis.Up);

    public Vector3 Forward => Rotation.Rotate(Axis.Forward);

    public void SetPose(Vector3 position, Quaternion rotation) =>
        (Position, Rotation) = (position, rotation);

    /// <summary>Puts the object exactly on its parent. The scale stays.</summary>
    public void ResetLocalPose() =>
        (LocalPosition, LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position, Axis.Up);

    /// <summary>Turns the shortest way until one of its own axes points along a world direction.</summary>
    public void Align(Vector3 localAxis, Vector3 direction) =>
        Rotation = Rotations.Between(Rotation.Rotate(localAxis), direction) * Rotation;

    /// <summary>Turns about its own axes.</summary>
    public void TurnLocal(Quaternion turn) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * turn);

    /// <summary>Turns about the world's axes, staying in place.</summary>
    public void Turn(Quaternion turn) => Rotation = turn * Rotation;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 PointToLocal(Vector3 world)
    {
        var offset = (Parent?.PointToLocal(world) ?? world) - _localPosition;
        return Divide(Quaternion.Conjugate(_localRotation).Rotate(offset), _localScale);
    }

    /// <summary>Ignores position and scale.</summary>
    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    // An object scaled to nothing has no local space; zero keeps NaN out of the scene.
    static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);

    void SetLocal<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        LastMove = ++_moves;
        InvalidatePose();
    }

    // Whatever lies below a stale object is stale already.
    void InvalidatePose()
    {
        if (_poseIsStale)
            return;
        _poseIsStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }

    SceneObject Fresh()
    {
        if (!_poseIsStale)
            return this;

        _matrix =
            Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        (_rotation, _scale) = (_localRotation, _localScale);
        if (Parent?.Fresh() is { } parent)
        {
            _matrix *= parent._matrix;
            _rotation = parent._rotation * _rotation;
            _scale *= parent._scale;
        }
        _poseVersion++;
        _poseIsStale = false;
        return this;
    }
}
