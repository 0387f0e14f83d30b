/*
 * Keeps a tree of nodes that store local position, angles and scale, and derives each world matrix
 * on demand from the node's own values and its parent's matrix. The local setters mark the subtree
 * dirty through MarkDirty, and the next read of localToWorldMatrix recomputes what it needs up the
 * chain. SetParent also updates scene root lists and reports activity changes to the runtime,
 * while SetParentSilently and CopyFrom do neither. World angles and scale are summed or multiplied
 * up the chain, not taken from the matrix.
 */
using System.Numerics;

namespace StageFrenzy.Engine.Core;

/// <summary>Position, rotation (Euler degrees, kept as written) and scale of an object, and its
/// place in the hierarchy.</summary>
public class Transform : Component
{
    /// <summary>
    /// List order is the sibling order. Entries may be dead, and Find skips those.
    /// </summary>
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private bool _worldDirty = true;

    public Transform? parent { get; private set; }

    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parent != null) t = t.parent;
            return t;
        }
    }

    public Vector3 localPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    /// <summary>Rotation in degrees, read back exactly as written (no wrap to 0–360).</summary>
    public Vector3 localEulerAngles
    {
        get => _localEuler;
        set { _localEuler = value; MarkDirty(); }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        // With an unrotated parent at (10, 0, 0) and scale 2, setting x to 14 stores a local x of
        // 2.
        set => localPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation as the sum of the local angles up the chain (exact for 2D turns about z).</summary>
    public Vector3 eulerAngles
    {
        // The sum is not wrapped: a parent at 350 and a child at 20 read 370.
        get => parent == null ? _localEuler : parent.eulerAngles + _localEuler;
        set => localEulerAngles = parent == null ? value : value - parent.eulerAngles;
    }

    public Vector3 lossyScale => parent == null ? _localScale : parent.lossyScale * _localScale;

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                var local = LocalMatrix();
                // Vectors are rows here, so the local matrix applies first and the parent's after
                // it.
                _world = parent == null ? local : local * parent.localToWorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);

    /// <summary>
    /// A zero scale on an axis leaves the matrix without an inverse; the fallback then takes off
    /// only the position, not rotation or scale.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(localToWorldMatrix, out var inv) ? Vector3.Transform(world, inv) : world - position;

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        // Walking up from the new parent refuses a cycle, including parenting to itself, before
        // anything has changed.
        for (var t = newParent; t != null; t = t.parent)
            if (t == this) throw new InvalidOperationException($"Cannot parent '{name}' under its own child.");
        var go = gameObject;
        bool wasActive = go.activeInHierarchy;
        // World values are read before the relink, while the old parent chain still defines them.
        Vector3 worldPos = position, worldEuler = eulerAngles, worldScale = lossyScale;

        if (parent != null) parent._children.Remove(this);
        else go.scene.RemoveRoot(go);
        parent = newParent;
        if (newParent != null)
        {
            newParent._children.Add(this);
            SetSceneOfSubtree(newParent.gameObject.scene);
        }
        else go.scene.AddRoot(go);

        if (worldPositionStays)
        {
            // The fields are written directly, so the one MarkDirty below covers all three.
            _localPosition = newParent == null ? worldPos : newParent.InverseTransformPoint(worldPos);
            _localEuler = newParent == null ? worldEuler : worldEuler - newParent.eulerAngles;
            var ps = newParent?.lossyScale ?? Vector3.One;
            _localScale = new Vector3(SafeDiv(worldScale.X, ps.X), SafeDiv(worldScale.Y, ps.Y), SafeDiv(worldScale.Z, ps.Z));
        }
        MarkDirty();
        bool nowActive = go.activeInHierarchy;
        if (wasActive != nowActive) EngineRuntime.Current.HierarchyActivityChanged(go, nowActive);
    }

    public int GetSiblingIndex() => parent == null ? gameObject.scene.RootIndexOf(gameObject) : parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (parent == null) return;
        // Removal comes first, so the index counts only the other siblings: with three children,
        // int.MaxValue clamps to 2, the last place.
        parent._children.Remove(this);
        parent._children.Insert(Math.Clamp(index, 0, parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A descendant by a "/"-separated path of names; inactive children are found too.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        var rest = path.AsSpan();
        while (true)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            // Takes the first live child of that name and does not backtrack, so a later sibling
            // of the same name is not searched.
            foreach (var child in current._children)
                if (!child.IsDead && part.SequenceEqual(child.gameObject.name)) { next = child; break; }
            if (next == null) return null;
            current = next;
            if (slash < 0) return current;
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>Detaches without hooks or world-position bookkeeping (used while destroying).</summary>
    internal void SetParentSilently(Transform? newParent)
    {
        parent?._children.Remove(this);
        parent = newParent;
        newParent?._children.Add(this);
        MarkDirty();
    }

    internal void CopyFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localEuler = other._localEuler;
        _localScale = other._localScale;
        parent = other.parent;
        // Takes over the other's slot in the parent's list, which keeps the sibling order.
        if (parent != null) parent._children[parent._children.IndexOf(other)] = this;
        _children.AddRange(other._children);
        foreach (var c in _children) c.parent = this;
        other._children.Clear();
        MarkDirty();
    }

    /// <summary>Called after any change of this transform or an ancestor.</summary>
    protected virtual void OnTransformChanged() { }

    private void MarkDirty()
    {
        OnTransformChanged();
        // Descendants of a dirty node are taken to be dirty already, because computing a child's
        // matrix also refreshes its ancestors; repeated changes then skip the walk.
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (var c in _children) c.MarkDirty();
    }

    private Matrix4x4 LocalMatrix()
    {
        // Scale comes first, then rotation; the position is written in last, so it is neither
        // scaled nor turned by them.
        var m = Matrix4x4.CreateScale(_localScale);
        if (_localEuler != Vector3.Zero)
            m *= Matrix4x4.CreateFromYawPitchRoll(_localEuler.Y * MathF.PI / 180f, _localEuler.X * MathF.PI / 180f, _localEuler.Z * MathF.PI / 180f);
        m.Translation = _localPosition;
        return m;
    }

    private void SetSceneOfSubtree(Scenes.Scene scene)
    {
        gameObject.scene = scene;
        foreach (var c in _children) c.SetSceneOfSubtree(scene);
    }

    /// <summary>
    /// A world scale of 3 under a parent scale of 2 gives 1.5; a parent scale of 0 gives the world
    /// value back.
    /// </summary>
    private static float SafeDiv(float a, float b) => b == 0f ? a : a / b;
}
