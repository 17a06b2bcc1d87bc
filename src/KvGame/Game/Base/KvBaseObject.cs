namespace KvGame;

/// <summary>The base of the game's components: hooks for the engine's callbacks, and an early initialisation.</summary>
public abstract class KvBaseObject : Component
{
    public bool IsInit { get; private set; }

    /// <summary>Initialises the object now, for an owner that needs it while it is still inactive.</summary>
    public void Init()
    {
        if (IsInit)
            return;
        IsInit = true;
        OnInit();
    }

    public void Remove()
    {
        OnRemove();
        Node.Destroy();
    }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnInit() { }

    protected virtual void OnRemove() { }

    protected sealed override void OnCreate()
    {
        OnAwake();
        Init();
    }

    protected sealed override void OnFirstFrame() => OnStart();

    protected sealed override void OnEnable() => OnEnabled();

    protected sealed override void OnDisable() => OnDisabled();

    protected sealed override void OnDestroy() => OnDestroyed();
}
