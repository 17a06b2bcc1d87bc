namespace KvGame;

/// <summary>Makes its rectangle as tall as the banner.</summary>
public sealed class BannerResizer : BannerRoom
{
    public void UpdateBannerSize()
    {
        var rect = this.RectNode();
        rect.Size = rect.Size with { Y = BannerHeight };
    }

    protected override void OnEnabled() => UpdateBannerSize();
}
