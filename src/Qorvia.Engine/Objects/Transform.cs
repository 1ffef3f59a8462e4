namespace Qorvia.Engine;

/// <summary>An object's place in space: left-handed, y up, +z forward.</summary>
public partial class Transform : Component
{
    [Cloned]
    private Vector3 _localPosition;
    [Cloned]
    private Quaternion _localRotation = Quaternion.Identity;
    [Cloned]
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;

    // A matrix is worked out again when its own placement changed, or when the parent's matrix was worked out again
    // since: a move costs the same however many objects lie below it, and only what is read is brought up to date.
    private bool _isStale = true;
    private int _worldVersion;
    private int _parentVersion;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = MathX.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = MathX.Euler(value);
    }

    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>From this object's space to the world's, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            BringUpToDate();
            return ref _worldMatrix;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>The world point in this object's space; zero when the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = MathX.LookRotation(target - Position);

    public void ResetLocal()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Invalidate() => _isStale = true;

    /// <summary>Works the world matrix out again if it has to, and answers its version.</summary>
    private int BringUpToDate()
    {
        var parent = Parent;
        if (parent is not null && parent.BringUpToDate() != _parentVersion)
        {
            _isStale = true;
        }

        if (_isStale)
        {
            var local = Matrix4x4.CreateFromQuaternion(_localRotation);
            if (_localScale != Vector3.One)
            {
                local = Matrix4x4.CreateScale(_localScale) * local;
            }

            local.Translation = _localPosition;
            (_worldMatrix, _parentVersion) = parent is null ? (local, 0) : (local * parent._worldMatrix, parent._worldVersion);
            _worldVersion++;
            _isStale = false;
        }

        return _worldVersion;
    }
}
