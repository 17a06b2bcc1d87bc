namespace KvGame;

/// <summary>Keeps its content above the banner, until ad removal gives it the whole height.</summary>
public sealed class BannerArea : BannerRoom
{
    public void UpdateArea()
    {
        var rect = this.RectNode();
        rect.OffsetMin = rect.OffsetMin with { Y = Game.Data.Player.RemoveAds ? 0 : BannerHeight };
    }

    public void OnUpdateIap() => UpdateArea();

    protected override void OnEnabled()
    {
        UpdateArea();
        GameManager.Instance.StartListening(GameEvents.UpdateIap, OnUpdateIap);
    }

    protected override void OnDisabled() => GameManager.Instance.StopListening(GameEvents.UpdateIap, OnUpdateIap);
}
