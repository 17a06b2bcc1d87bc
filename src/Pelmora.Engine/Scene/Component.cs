namespace Pelmora.Engine.Scene;

/// <summary>A piece of behaviour on a node. Its callbacks come in the order create, enable, start, disable, destroy.</summary>
public abstract class Component : ISceneObject
{
    private bool isCreated;
    private bool isLive;
    private bool isStarted;

    protected Component() => DrawRole = DrawRoles.Of(this);

    public Node Node { get; private set; } = null!;

    public World World => Node.World;

    public bool IsDestroyed { get; private set; }

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Sync();
        }
    } = true;

    public bool IsActiveAndEnabled => IsEnabled && !IsDestroyed && Node.IsActive;

    /// <summary>What the draw list makes of it, which its type alone decides.</summary>
    internal DrawRole DrawRole { get; }

    /// <summary>The routines that end when this component's node is deactivated or the component is destroyed.</summary>
    internal List<Routine>? HostedRoutines { get; set; }

    /// <summary>Starts a routine and runs its first step at once. On an inactive node it ends without running.</summary>
    public Routine StartRoutine(IEnumerator body) => World.Routines.Start(this, body);

    /// <summary>Takes this component off its node at the end of the frame; the node stays.</summary>
    public void DestroyComponent() => World.Lifecycle.DestroyLater(this);

    /// <summary>Takes this component off its node at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Sync();
        if (isCreated)
            World.Guard(this, static component => component.OnDestroy());
        if (!Node.IsDestroyed)
            Node.ComponentList.Remove(this);
    }

    public override string ToString() => $"{Node} ({GetType().Name})";

    internal void AttachTo(Node node)
    {
        Node = node;
        Sync();
    }

    /// <summary>Gives the callbacks that bring the component in line with its flags. Each may change them again.</summary>
    internal void Sync()
    {
        if (!isCreated && Node.IsActive && !IsDestroyed)
        {
            isCreated = true;
            World.Guard(this, static component => component.OnCreate());
        }

        if (isLive != IsActiveAndEnabled)
        {
            isLive = !isLive;
            World.Lifecycle.SetLive(this, isLive, needsStart: !isStarted);
            World.Guard(this, isLive ? static component => component.OnEnable() : static component => component.OnDisable());
        }

        if (IsDestroyed || !Node.IsActive)
        {
            while (HostedRoutines is [.., var routine])
                routine.Stop();
        }
    }

    internal void StartOnce()
    {
        if (isStarted || !isLive)
            return;
        isStarted = true;
        OnFirstFrame();
    }

    /// <summary>Called once, when the node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the component's first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that was created.</summary>
    protected virtual void OnDestroy() { }
}
