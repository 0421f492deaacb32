/*
 * Places a node by combining its own position, rotation and scale with those of its ancestors.
 * Changes to these local values go through Change, which marks the cached matrices of the node and
 * its descendants stale; WorldMatrix rebuilds one when it is next read. The Position and Rotation
 * setters convert to the parent's space and store local values, so the node still follows its
 * parent afterwards.
 */
namespace Velmora.Engine.Scenes;

// World space is x right, y up, z away from the camera.
public sealed partial class Node
{
    private Matrix4x4 _world;
    private bool _isWorldStale = true;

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

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isWorldStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                // Set after scale and rotation, so the node's own scale leaves its offset alone.
                // Under a parent at x = 10 with scale 2, a child at local x = 1 lands at 1 * 2 +
                // 10 = 12.
                local.Translation = LocalPosition;
                _world = Parent is null ? local : local * Parent.WorldMatrix;
                _isWorldStale = false;
            }

            return _world;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Quaternion products apply the right operand first, the reverse of the matrix order
        // above, so the parent stands on the left.
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside: every point maps to its origin.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            InvalidateWorld();
        }
    }

    private void InvalidateWorld()
    {
        // Reading a matrix refreshes the ancestors first, so everything under a stale node is stale already.
        if (_isWorldStale)
        {
            return;
        }

        _isWorldStale = true;
        foreach (var child in _children)
        {
            child.InvalidateWorld();
        }
    }
}
