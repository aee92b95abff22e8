namespace Matchkeep.Engine;

public partial class Node
{
    Matrix4x4 worldMatrix;
    bool worldMatrixIsStale = true;

    /// <summary>The position in the parent's space; for a widget, the offset from where its layout puts it.</summary>
    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Euler angles in degrees, applied about z, then x, then y. They read back as they were set.</summary>
    public Vector3 LocalAngles
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => Euler.ToRotation(LocalAngles);
        set => LocalAngles = Euler.FromRotation(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            SettleLayout();
            LocalPosition = Untransform(value, SpaceMatrix) - LayoutOrigin;
        }
    }

    public Quaternion Rotation
    {
        get => Holder is null ? LocalRotation : Holder.Rotation * LocalRotation;
        set => LocalRotation = Holder is null ? value : Quaternion.Inverse(Holder.Rotation) * value;
    }

    /// <summary>World Euler angles in degrees, each from 0 up to 360.</summary>
    public Vector3 Angles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The product of the scales from the top of the scene down.</summary>
    public Vector3 Scale
    {
        get => LocalScale * SpaceScale;
        set
        {
            var space = SpaceScale;
            LocalScale = value / new Vector3(NonZero(space.X), NonZero(space.Y), NonZero(space.Z));
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            SettleLayout();
            return SettledMatrix;
        }
    }

    /// <summary>The world matrix, for callers that know the layout above this node to be up to date.</summary>
    internal ref readonly Matrix4x4 SettledMatrix
    {
        get
        {
            if (worldMatrixIsStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale);
                if (LocalAngles != Vector3.Zero)
                    local *= Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LayoutOrigin + LocalPosition;
                worldMatrix = local * SpaceMatrix;
                worldMatrixIsStale = false;
            }
            return ref worldMatrix;
        }
    }

    /// <summary>Where a layout has put this node in its parent's space.</summary>
    internal Vector3 LayoutOrigin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From the space that this node is placed in to the world.</summary>
    private protected virtual Matrix4x4 SpaceMatrix => Holder?.SettledMatrix ?? Matrix4x4.Identity;

    private protected virtual Vector3 SpaceScale => Holder?.Scale ?? Vector3.One;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) => Untransform(worldPoint, WorldMatrix);

    /// <summary>Brings the layout of the widgets at and above this node up to date.</summary>
    internal virtual void SettleLayout() => Holder?.SettleLayout();

    private protected void InvalidateTransform()
    {
        worldMatrixIsStale = true;
        foreach (var child in ChildList)
            if (!child.worldMatrixIsStale)
                child.InvalidateTransform();
    }

    void Change(ref Vector3 component, Vector3 value)
    {
        if (component == value)
            return;
        component = value;
        if (!worldMatrixIsStale)
            InvalidateTransform();
    }

    static float NonZero(float scale) => scale == 0 ? 1 : scale;

    static Vector3 Untransform(Vector3 point, Matrix4x4 matrix)
    {
        if (Matrix4x4.Invert(matrix, out var inverse))
            return Vector3.Transform(point, inverse);

        // Flat things may have a z scale of 0, which must not stop them from being placed or hit.
        return Matrix3x2.Invert(matrix.Flattened, out var flatInverse)
            ? new Vector3(Vector2.Transform(point.XY, flatInverse), 0)
            : point - matrix.Translation;
    }
}
