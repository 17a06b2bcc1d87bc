/*
 * Binds the base panel's countdown to the timers of one doll or toy, and shows the earned coins
 * when the period ends. The base calls OnEarnUpdated at each change of mode; a collect pays, saves
 * and then refreshes the panel through UpdateEarn.
 */
namespace KvGame;

/// <summary>The coin timer of a doll or toy on show. Collecting pays what it shows and starts the next period.</summary>
public sealed class ShowcaseSlotEarnPanel : ShowcaseSlotPanel
{
    private CoinPanel? coinPanel;

    public required Label EarnValueText { get; init; }
    public required Node CollectCoinsPoint { get; init; }

    public string? UniqueId { get; private set; }

    protected override Wait Tick { get; } = Wait.Seconds(1);

    public void SetEarnPanel(ShowcaseItemType type, string id)
    {
        var earn = Game.Config.Showcase.Earn;
        // A second call fails to bind and leaves UniqueId alone, so the id keeps matching the
        // timer keys.
        if (Bind(type, earn.SlotEarnStartTimeKey + id, earn.SlotEarnEndTimeKey + id))
            UniqueId = id;
    }

    public void SetCoinPanel(CoinPanel? panel) => coinPanel = panel;

    public void UpdateEarnPanel()
    {
        if (IsSet)
            UpdateEarn();
    }

    public void CollectEarn()
    {
        if (!IsReady)
            return;

        // Paid first: starting the next period draws a new value.
        Game.Data.Player.IncrementCoin(GetEarningValue());
        ShowcaseManager.Instance.SaveSlotEarningData(ItemType, UniqueId);
        DataManager.Instance.SaveData();
        coinPanel?.PlayCoinPopAnimation(CollectCoinsPoint.Position);
        // The refresh waits for CollectDuration, so the panel stays in collect mode until the
        // delay is over.
        LockButtonThen(UpdateEarn);
    }

    /// <summary>
    /// Pays 1 when there is no save record or no stored value; a stored 0 stays 0.
    /// </summary>
    public int GetEarningValue() => ItemType switch
    {
        ShowcaseItemType.Doll => Game.Data.Dolls.LoadDollSaveData(UniqueId)?.showcaseSlotEarnValue,
        ShowcaseItemType.Toy => Game.Data.Toys.LoadToySaveData(UniqueId)?.showcaseSlotEarnValue,
        _ => null,
    } ?? 1;

    public void SetupEarningCollect() => EarnValueText.Text = $"{GetEarningValue()}";

    public void ResetEarningCollect() => EarnValueText.Text = "";

    public override void OnClickCollectButton() => CollectEarn();

    protected override void OnEarnUpdated(bool isReady)
    {
        if (isReady)
            SetupEarningCollect();
        else
            ResetEarningCollect();
    }
}
