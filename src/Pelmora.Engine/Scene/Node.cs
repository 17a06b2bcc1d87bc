namespace Pelmora.Engine.Scene;

/// <summary>An object of the scene. A new node is detached: nothing on it runs until it hangs below the world's root.</summary>
public partial class Node(string name) : ISceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public string Name { get; set; } = name;

    public World World { get; } = World.Current;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is in the scene and it and all its ancestors are active.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    Node ISceneObject.Node => this;

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>What its components are to the draw list, and were: a role whose component has gone is not taken back.</summary>
    internal DrawRole DrawRoles { get; private set; }

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive)
            return;
        IsActiveSelf = isActive;
        Parent?.NotifyChildrenChanged();
        RefreshActivation();
    }

    /// <summary>Moves the node below another, or below the world's root when none is given.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= World.Root;
        if (parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot hang below itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.NotifyChildrenChanged();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale.Over(parent.WorldScale));
        RefreshActivation();
    }

    /// <summary>Hangs a child here at its own local pose. This is how a fresh instance of a template enters the scene.</summary>
    public T AddChild<T>(T child) where T : ISceneObject
    {
        child.Node.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        DrawRoles |= component.DrawRole;
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of a type on this node and below it, depth first; inactive branches only if told.</summary>
    public IEnumerable<T> GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // One iterator rather than a chain of them: lists walk this for every cell that scrolls into view.
        foreach (var node in Walk(includeInactive))
        {
            for (var i = 0; i < node.components.Count; i++)
            {
                if (node.components[i] is T match)
                    yield return match;
            }
        }
    }

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Walk(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].IsActiveSelf)
                    pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node with all that hangs below it at the end of the frame.</summary>
    public void Destroy() => World.Lifecycle.DestroyLater(this);

    public override string ToString() => Parent is { isRoot: false } ? $"{Parent}/{Name}" : Name;

    internal static Node CreateRoot() => new("scene") { isRoot = true, IsActive = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var node in Walk(includeInactive: true).ToArray())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToArray())
                component.DestroyNow();
        }
        Detach();
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.NotifyChildrenChanged();
        Parent = null;
    }

    private void NotifyChildrenChanged() => Get<LayoutGroup>()?.Invalidate();

    // Every flag is settled before the first callback, so a callback that re-enters sees a consistent tree.
    private void RefreshActivation()
    {
        if (IsActive == ShouldBeActive())
            return;
        var affected = new List<Component>();
        SettleActivation(affected);
        foreach (var component in affected)
            component.Sync();
    }

    private bool ShouldBeActive() => IsActiveSelf && !IsDestroyed && (isRoot || Parent is { IsActive: true });

    private void SettleActivation(List<Component> affected)
    {
        if (IsActive == ShouldBeActive())
            return;
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SettleActivation(affected);
    }
}
