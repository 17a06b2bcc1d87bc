/*
 * Gives the opening sequence inherited from DollSurprise its box names, touch area, renderers and
 * events. Unbox and the click handler pass straight to the base class, which calls back through
 * the overrides to show the open state and raise the events. OnInit links the renderers to this
 * box before the base class initialises.
 */
namespace KvGame;

/// <summary>The package that a doll comes in.</summary>
public sealed class DollBox : DollSurprise
{
    public enum RenderMode
    {
        Box2D,
        Box3D,
    }

    public event Action<DollBox>? OnUnboxStarted;
    public event Action<DollBox>? OnUnboxCompleted;

    public required DollBox2dRenderer Box2dRenderer { get; init; }
    public required DollBox3dRenderer Box3dRenderer { get; init; }
    public required KvTouchable UnboxArea { get; init; }

    /// <summary>Where the screens show the hint to tap.</summary>
    public required Node UnboxPoint { get; init; }

    public DollVendingMachineProductIdentifier DollVendingMachineProductId { get; private set; } = new();
    public bool IsUnboxing => IsOpening;
    public bool IsUnboxed => IsOpen;

    protected override KvTouchable Area => UnboxArea;
    protected override Keepsake2dRenderer Renderer2d => Box2dRenderer;
    protected override Keepsake3dRenderer Renderer3d => Box3dRenderer;

    public void Unbox() => Open();

    public IEnumerator UnboxRoutine() => OpenRoutine();

    public void OnUnboxAreaClicked(KvTouchable touchable) => OnAreaClicked(touchable);
    public void SetUnboxStatus(bool status) => SetOpen(status);
    public void SwitchRenderMode(RenderMode mode) => ShowModel(mode == RenderMode.Box3D);

    /// <summary>
    /// An id can be given until a valid one is held; after that it stays for the life of the box.
    /// </summary>
    public void SetDollVendingMachineProductId(DollVendingMachineProductIdentifier productId)
    {
        if (!DollVendingMachineProductId.IsValid())
            DollVendingMachineProductId = productId;
    }

    /// <summary>
    /// The renderers keep the first box they are given, so a second call doesn't point them
    /// elsewhere.
    /// </summary>
    public void PrepareBoxRenderer()
    {
        Box2dRenderer.Init();
        Box2dRenderer.SetTargetBox(this);
        Box3dRenderer.SetTargetBox(this);
    }

    protected override void OnInit()
    {
        PrepareBoxRenderer();
        base.OnInit();
    }

    /// <summary>
    /// Only the model is told, because the 2D renderer is a single picture with no open state.
    /// </summary>
    protected override void ShowOpen(bool status) => Box3dRenderer.SetUnboxStatus(status);
    protected override void RaiseStarted() => OnUnboxStarted?.Invoke(this);
    protected override void RaiseCompleted() => OnUnboxCompleted?.Invoke(this);
}
