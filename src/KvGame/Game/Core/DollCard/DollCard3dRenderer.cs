/*
 * Keeps the first card it is given, and maps the reveal onto the inherited animation: its IsOpen
 * is the revealed status, which PlayRevealingAnimation leaves unset.
 */
namespace KvGame;

/// <summary>A doll card as a model that turns over.</summary>
public sealed class DollCard3dRenderer : Keepsake3dRenderer
{
    public Node CardObject => Model;
    public bool IsRevealed => Animation.IsOpen;

    public DollCard? TargetDollCard { get; private set; }

    public void SetTargetCard(DollCard dollCard) => TargetDollCard ??= dollCard;

    public void SetRevealStatus(bool status) => Animation.IsOpen = status;
    public void PlayRevealingAnimation() => Animation.Play();
}
