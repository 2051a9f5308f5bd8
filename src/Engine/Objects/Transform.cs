using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>An object's place in the tree and in space. World values are worked out when read, and kept until something moves.</summary>
public class Transform : Component
{
    /// <summary>
    /// The children, first <see cref="childCount"/> of this array. Held here rather than in a list, as a car that moves goes
    /// over the scores of transforms of its riders in every frame, and a list would be one more object to reach for each.
    /// </summary>
    private Transform[] children = [];

    private int childCount;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private Vector3 worldScale;
    private bool isStale = true;

    public Transform? Parent { get; private set; }

    /// <summary>
    /// The first of the colliders on this object that have entered the physics, which must then hear of every move of it; the
    /// others follow from it. A collider stays on the list until it is destroyed.
    /// </summary>
    internal Collider? FirstCollider { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Do not reparent or destroy at once while walking this; take <c>ToArray()</c> for that.</summary>
    public ReadOnlySpan<Transform> Children => new(children, 0, childCount);

    /// <summary>The place among the parent's children. Setting clamps, so <see cref="int.MaxValue"/> means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.RemoveChild(this);
            Parent.InsertChild(Math.Clamp(value, 0, Parent.childCount), this);
        }
    }

    /// <remarks>
    /// Setting the very value that is there already, as a pose that holds still sets it each frame, keeps the world pose of
    /// everything below; so do the rotation and the scale.
    /// </remarks>
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (IsSame(value, localPosition))
                return;

            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (IsSame(value, localRotation))
                return;

            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (IsSame(value, localScale))
                return;

            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isStale)
                Recompute();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a parent is stretched across a turned child.</summary>
    /// <remarks>Kept with the world pose: colliders read it for every ray of a frame, up a skeleton's length of parents.</remarks>
    public Vector3 WorldScale
    {
        get
        {
            if (isStale)
                Recompute();
            return worldScale;
        }
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
                Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>A destroyed object stays where it is, and one that is put under a destroyed object goes at the end of the frame.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Owner.IsEnding)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"'{Owner.Path}' cannot be put under itself.");

        var scene = Owner.Scene;
        var world = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        parent?.InsertChild(parent.childCount, this);
        Invalidate();
        OnParentChanged();

        if (keepWorldPose)
        {
            SetPose(world.Position, world.Rotation);
            LocalScale = Unscale(world.WorldScale, parent?.WorldScale ?? Vector3.One, whereFlat: localScale);
        }

        Owner.OnReparented(scene);
        if (parent is { IsDestroyed: true })
            Owner.Destroy();
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetLocalPose(Vector3 position, Quaternion rotation) => (LocalPosition, LocalRotation) = (position, rotation);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(euler));

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>True for the transform itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The first object of that name anywhere below, depth first, active or not.</summary>
    public Transform? FindNamed(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Owner.Name == name ? child : child.FindNamed(name)) is { } match)
                return match;
        }

        return null;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>An axis that is scaled to nothing reads as 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(localRotation) * (inParent - LocalPosition), localScale, whereFlat: Vector3.Zero);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public override void DestroyNow() => throw new InvalidOperationException("A transform ends only with its object.");

    /// <summary>Takes the local pose of <paramref name="fresh"/>, for a renewal of an object that has no parent and no children.</summary>
    internal void TakeLocalPose(Transform fresh)
    {
        (localPosition, localRotation, localScale) = (fresh.localPosition, fresh.localRotation, fresh.localScale);
        isStale = true;
    }

    internal void Unlink()
    {
        Parent?.RemoveChild(this);
        Parent = null;
    }

    /// <summary>Has the transform tell a collider on its object of every move, once it has entered the physics.</summary>
    internal void Hold(Collider collider)
    {
        if (collider.IsHeld)
            return;

        collider.IsHeld = true;
        collider.NextHeld = FirstCollider;
        FirstCollider = collider;
    }

    /// <summary>Stops telling a collider that is gone of the moves.</summary>
    internal void Release(Collider collider)
    {
        if (!collider.IsHeld)
            return;

        if (FirstCollider == collider)
            FirstCollider = collider.NextHeld;
        for (var held = FirstCollider; held is not null; held = held.NextHeld)
        {
            if (held.NextHeld == collider)
                held.NextHeld = collider.NextHeld;
        }

        (collider.IsHeld, collider.NextHeld) = (false, null);
    }

    /// <summary>Drops the world pose of this transform and of all below it.</summary>
    protected void Invalidate()
    {
        // Nothing below a stale transform can be fresh, since reading a child refreshes its parents.
        if (isStale)
            return;

        MarkStale();
        InvalidateBelow();
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>
    /// Marks the fresh transforms below as stale. A car that moves goes over the scores of transforms of its riders each
    /// frame, so this looks at each child before calling.
    /// </summary>
    private void InvalidateBelow()
    {
        foreach (var child in Children)
        {
            if (!child.isStale)
            {
                child.MarkStale();
                child.InvalidateBelow();
            }
        }
    }

    private void MarkStale()
    {
        isStale = true;
        for (var collider = FirstCollider; collider is not null; collider = collider.NextHeld)
            collider.Unsettle();
    }

    private void InsertChild(int index, Transform child)
    {
        if (childCount == children.Length)
            Array.Resize(ref children, Math.Max(4, 2 * childCount));

        Array.Copy(children, index, children, index + 1, childCount - index);
        children[index] = child;
        childCount++;
    }

    private void RemoveChild(Transform child)
    {
        var index = Array.IndexOf(children, child, 0, childCount);
        if (index < 0)
            return;

        childCount--;
        Array.Copy(children, index + 1, children, index, childCount - index);
        children[childCount] = null!;
    }

    /// <summary>Bit for bit, so that a zero that changes its sign still counts as a change.</summary>
    private static bool IsSame(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    /// <inheritdoc cref="IsSame(Vector3, Vector3)"/>
    private static bool IsSame(Quaternion a, Quaternion b) =>
        Unsafe.BitCast<Quaternion, Vector128<int>>(a) == Unsafe.BitCast<Quaternion, Vector128<int>>(b);

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 whereFlat) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), whereFlat, value / scale);

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = LocalPosition;

        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        worldScale = Parent is null ? localScale : Parent.worldScale * localScale;
        isStale = false;
    }
}
