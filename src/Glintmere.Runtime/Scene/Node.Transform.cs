namespace Glintmere.Runtime;

// Where a node is. The plane is x and y, y up; z only orders, and lower is nearer.
public sealed partial class Node
{
    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Local angles in degrees, kept exactly as set. A turn about x or y foreshortens, and 180° mirrors.</summary>
    public Vector3 Euler { get; set; }

    /// <summary>Local degrees about z, anticlockwise.</summary>
    public float Rotation
    {
        get => Euler.Z;
        set => Euler = Euler with { Z = value };
    }

    public Vector3 Position
    {
        get => Parent?.LocalToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>The product of the scales from the scene down to here.</summary>
    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 LocalToWorld(Vector3 point)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            point = node.Euler == default
                ? point * node.LocalScale + node.LocalPosition
                : new Vector3(Vector2.Transform(point.AsVector2(), node.LocalMatrix), point.Z * node.LocalScale.Z + node.LocalPosition.Z);
        }

        return point;
    }

    /// <summary>A node that is scaled to nothing maps every point to its origin.</summary>
    public Vector3 WorldToLocal(Vector3 point)
    {
        point = Parent?.WorldToLocal(point) ?? point;
        float z = LocalScale.Z == 0 ? 0 : (point.Z - LocalPosition.Z) / LocalScale.Z;
        if (Euler == default && LocalScale.X != 0 && LocalScale.Y != 0)
            return new Vector3((point - LocalPosition).AsVector2() / LocalScale.AsVector2(), z);

        return new Vector3(Matrix3x2.Invert(LocalMatrix, out var inverse) ? Vector2.Transform(point.AsVector2(), inverse) : default, z);
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (scale, position) = (LocalScale, LocalPosition);
            if (Euler == default)
                return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);

            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Euler.Z));
            float wide = MathF.Cos(float.DegreesToRadians(Euler.Y));
            float tall = MathF.Cos(float.DegreesToRadians(Euler.X));
            return new Matrix3x2(
                scale.X * cos * wide, scale.X * sin * tall, -scale.Y * sin * wide, scale.Y * cos * tall, position.X, position.Y);
        }
    }
}
