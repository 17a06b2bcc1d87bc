namespace KvGame;

/// <summary>A rectangle that is shaped by the height of the advert banner.</summary>
public abstract class BannerRoom : KvBaseObject
{
    public float BannerHeightMobile { get; init; } = 120;
    public float BannerHeightTablet { get; init; } = 80;

    protected float BannerHeight => UIManager.Instance.IsScreenResolutionForTablet() ? BannerHeightTablet : BannerHeightMobile;

    protected override void OnInit()
    {
        if (Node is RectNode)
            return;
        World.Log($"Error: {GetType().Name} cannot be applied to {Node.Name}, which has no layout rectangle.");
        DestroyNow();
    }
}
