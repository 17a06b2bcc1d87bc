/*
 * Shows a copy of the chosen toy with its price, sells it, and later takes its cell out of the
 * list. The steps share selectedToyContainer: DisplaySelectedToyForSale sets it, SellSelectedToy
 * needs it, and ResetSelectedToy clears it, either after the sale's delay or when the panel closes
 * without a sale. The save changes at once and the cell goes later, so the reset asks the records
 * which ending applies.
 */
namespace KvGame;

// Offering a toy on the sell panel, and selling it.
public sealed partial class ToyContainerController
{
    private ToyContainer? selectedToyContainer;

    public required Func<Node> SellToyEffect { get; init; }

    public required AudioClip SellToySound { get; init; }

    public float ToySellScale { get; init; } = 0.5f;

    /// <summary>The seconds from a sale until its cell is gone.</summary>
    public float SellToyDuration { get; init; } = 1.5f;

    public void DisplaySelectedToyForSale(ToyContainer cell)
    {
        if (!IsSetupContainers || !Containers.Contains(cell) || !cell.ChildToy.Exists() || ConfigOf(cell) is not { } config)
            return;
        selectedToyContainer = cell;

        var copy = View.ToySellParentPoint.AddChild(World.Assets.LoadNow(config.ToyReference)).Get<Toy>()!;
        copy.Init();
        copy.Unmask();
        copy.Node.ResetPose(ToySellScale);
        copy.allowTouch = copy.allowDrag = false;

        View.SetToySellPrice(config.SellPrice);
        View.SetToySellPanelActive(true);
    }

    public void SellSelectedToy()
    {
        // The isSold check turns away a second press during the delay, when the cell is still
        // selected, so the coins are paid once.
        if (selectedToyContainer is not { } cell
            || FindRecord(cell.Id) is not { isSold: false } toy
            || ConfigOf(cell) is not { } config)
            return;

        TakeOutOfShowcase(cell.Id, toy);
        Records.SetSold(cell.Id);
        Game.Data.Player.IncrementCoin(config.SellPrice);
        DataManager.Instance.SaveData();

        View.Lock();
        View.CoinPanel.PlayCoinPopAnimation(View.ToySellCoinsPoint.Position);
        Feedback.Play(SellToyEffect, View.ToySellEffectPoint.Position, SellToySound);
        Tween.Delay(SellToyDuration, ResetSelectedToy, this).WithId(this);
    }

    /// <summary>Closes the sell panel. If the toy was sold, its cell goes with it.</summary>
    public void ResetSelectedToy()
    {
        if (selectedToyContainer is not { } cell)
            return;
        // Cleared before the rest, so that IsInUse lets go of the cell and a repeated call returns
        // at once.
        selectedToyContainer = null;
        View.SetToySellPanelActive(false);
        View.SetToySellPrice(0);
        foreach (var copy in View.ToySellParentPoint.Children)
            copy.Destroy();

        if (Records.IsSold(cell.Id))
            FinishSale(cell);
        else
            cell.RefreshToy();
    }

    protected override bool IsInUse(ToyContainer cell) => cell == selectedToyContainer;

    private void TakeOutOfShowcase(string uniqueId, ToySaveData toy)
    {
        if (Game.Data.Showcase.GetShowcaseSaveData(toy.parentShowcaseId) is not { } showcase)
            return;
        // The showcase is saved without this toy's slot, then the toy forgets the showcase, so
        // neither record points to the other.
        showcase.SetSlotsData(showcase.Slots.Where(slot => slot.Value.UniqueId != uniqueId).ToDictionary());
        (toy.parentShowcaseId, toy.parentShowcaseSlotId) = (new ShowcaseIdentifier(), -1);
        Records.SaveToySaveData(uniqueId, toy);
    }

    private void FinishSale(ToyContainer cell)
    {
        // The reset may come before the delay has run out, and the delayed call must not fire
        // afterwards.
        Tween.Kill(this);
        RemoveContainer(cell);
        UpdatePage();
        View.Unlock();
        List.SettleLayout();
        UpdateInventory();
    }
}
