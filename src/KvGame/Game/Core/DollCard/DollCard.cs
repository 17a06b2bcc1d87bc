/*
 * Gives the opening sequence inherited from DollSurprise its card names, touch area, renderers and
 * events. Reveal starts the sequence, and the base class calls back through the overrides to turn
 * the card and raise the events. OnInit links both renderers to this card before the base class
 * initialises.
 */
namespace KvGame;

/// <summary>A doll's collection card, face down until the player reveals it.</summary>
public sealed class DollCard : DollSurprise, ICard
{
    public enum RenderMode
    {
        Card2D,
        Card3D,
    }

    public event Action<DollCard>? OnRevealStarted;
    public event Action<DollCard>? OnRevealCompleted;

    public required DollCard2dRenderer Card2dRenderer { get; init; }
    public required DollCard3dRenderer Card3dRenderer { get; init; }
    public required KvTouchable RevealArea { get; init; }

    /// <summary>Where the screens show the hint to tap.</summary>
    public required Node RevealPoint { get; init; }

    public bool IsRevealing => IsOpening;
    public bool IsRevealed => IsOpen;

    protected override KvTouchable Area => RevealArea;
    protected override Keepsake2dRenderer Renderer2d => Card2dRenderer;
    protected override Keepsake3dRenderer Renderer3d => Card3dRenderer;

    public void Reveal() => Open();

    public IEnumerator RevealRoutine() => OpenRoutine();

    public void OnRevealAreaClicked(KvTouchable touchable) => OnAreaClicked(touchable);
    public void SetRevealStatus(bool status) => SetOpen(status);
    public void SwitchRenderMode(RenderMode mode) => ShowModel(mode == RenderMode.Card3D);
    /// <summary>
    /// Gives the face-up picture whether or not the card has been revealed, so a caller that must
    /// keep the secret checks IsRevealed first.
    /// </summary>
    public Sprite GetRevealSprite() => Card2dRenderer.RevealSprite;
    public Sprite GetUnrevealSprite() => Card2dRenderer.UnrevealSprite;

    public void PrepareCardRenderer()
    {
        Card2dRenderer.Init();
        Card2dRenderer.SetTargetCard(this);
        Card3dRenderer.SetTargetCard(this);
    }

    protected override void OnInit()
    {
        PrepareCardRenderer();
        base.OnInit();
    }

    /// <summary>
    /// Both renderers are told, whichever is on view, so that a later SwitchRenderMode shows the
    /// same side of the card.
    /// </summary>
    protected override void ShowOpen(bool status)
    {
        Card2dRenderer.SetRevealStatus(status);
        Card3dRenderer.SetRevealStatus(status);
    }

    protected override void RaiseStarted() => OnRevealStarted?.Invoke(this);
    protected override void RaiseCompleted() => OnRevealCompleted?.Invoke(this);
}
