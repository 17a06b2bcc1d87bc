/*
 * Binds three tab controllers to one view and drives their card reveals through events.
 * ProcessCollections asks the open tab for a waiting card; its detection locks the screen and
 * displays it, its collection unlocks the mode again, and its completion leads back to
 * ProcessCollections, until no card is found or the player is sent to the main menu. Assets are
 * loaded for all three tabs together, and PrepareScreen and ResetScreen bind the view and let it
 * go. The handlers on the reveals are added once in OnInit, while those on the view are added and
 * removed in matching pairs.
 */
namespace KvGame;

/// <summary>The album: three tabs of cards, which reveals the newly won ones of the open tab one after another.</summary>
public sealed class CollectionScreenController : KvScreenController<CollectionUIScreen>
{
    /// <summary>
    /// These numbers are compared with the tab group's current index and passed to
    /// SwitchCollectionTab, so they have to follow the order of the tabs in the view.
    /// </summary>
    private const int DollSeriesTab = 0;
    private const int DollSpecialTab = 1;
    private const int ToySeriesTab = 2;

    /// <summary>
    /// Set on each PrepareScreen from the type of the data alone, and read when a collect
    /// completes.
    /// </summary>
    private bool redirectToMainScreen;

    public enum ScreenMode
    {
        Normal,
        View,
        Lock,
    }

    public required DollSeriesCollectionController DollSeries { get; init; }

    public required DollSpecialCollectionController DollSpecials { get; init; }

    public required ToySeriesCollectionController ToySeries { get; init; }

    public ScreenMode CurrentMode { get; private set; }

    /// <summary>
    /// A doll id of the Special kind opens tab 1, any other valid doll id tab 0, and a valid toy id
    /// tab 2. With null, other data or an invalid id the tab stays as it was.
    /// </summary>
    public void DisplayTargetCollection(object? data)
    {
        if (data is DollCollectionIdentifier doll && doll.IsValid())
            View.SwitchCollectionTab(doll.KindId == CollectionKind.Special ? DollSpecialTab : DollSeriesTab);
        else if (data is ToyCollectionIdentifier toy && toy.IsValid())
            View.SwitchCollectionTab(ToySeriesTab);
    }

    /// <summary>Refreshes the tabs' badges, and starts on the first new card of the open tab.</summary>
    public void ProcessCollections()
    {
        var collection = Game.Data.Collection;
        View.SetNewDollSeriesBadgeActive(collection.Doll.IsHasCollectibleSeriesDoll());
        View.SetNewDollSpecialBadgeActive(collection.Doll.IsHasCollectibleSpecialDoll());
        View.SetNewToySeriesBadgeActive(collection.Toy.IsHasCollectibleSeriesToy());

        // Only the open tab is asked, so new cards on the others show as badges until the player
        // turns to them.
        switch (View.CollectionTabGroup.CurrentTabIndex)
        {
            case DollSeriesTab:
                DollSeries.DetectCollectibleDollCard();
                break;
            case DollSpecialTab:
                DollSpecials.DetectCollectibleDollCard();
                break;
            case ToySeriesTab:
                ToySeries.DetectCollectibleToyCard();
                break;
        }
    }

    public void SetScreenMode(ScreenMode newMode)
    {
        // Stored before the view is told, so that a view reading CurrentMode during the update
        // gets the new mode.
        CurrentMode = newMode;
        View.UpdateScreenMode();
    }

    // The tabs live as long as this screen and are silent while it is closed, so they are listened to for good.
    protected override void OnInit()
    {
        base.OnInit();
        DollSeries.Init();
        DollSpecials.Init();
        ToySeries.Init();

        DirectDolls(DollSeries.Reveal);
        DirectDolls(DollSpecials.Reveal);
        // Toys go on until none is left to collect. With three new toys, the first two completions
        // lead to the next card and the third may send the player home.
        Direct(ToySeries.Reveal, isDone: () => !Game.Data.Collection.Toy.IsHasCollectibleSeriesToy());
        // A toy card is collected as soon as it is displayed, whereas a doll card waits for
        // OnRevealCompleted.
        ToySeries.OnCollectibleToyCardDisplayed += _ => ToySeries.CollectCollectibleToyCard();
    }

    protected override IEnumerator OnLoadAssetsAsync(object? data)
    {
        yield return base.OnLoadAssetsAsync(data);
        var host = GameManager.Instance;
        // The three loads run side by side on the GameManager, and the screen waits for the
        // slowest.
        yield return host.WaitForAllRoutines([
            host.StartRoutine(DollSeries.LoadCollectionAsync(data)),
            host.StartRoutine(DollSpecials.LoadContainersAsync()),
            host.StartRoutine(ToySeries.LoadCollectionAsync(data)),
        ]);
    }

    protected override void OnUnloadAssets()
    {
        DollSeries.UnloadCollection();
        DollSpecials.UnloadContainers();
        ToySeries.UnloadCollection();
    }

    protected override void OnActivate(object? data)
    {
        base.OnActivate(data);
        ProcessCollections();
        AdManager.Instance.ShowBanner();
    }

    protected override void OnDeactivate()
    {
        AdManager.Instance.HideBanner();
        base.OnDeactivate();
    }

    protected override void OnFocus()
    {
        DollSeries.UpdateUIScreen();
        DollSpecials.UpdateUIScreen();
    }

    protected override void PrepareScreen(object? data)
    {
        redirectToMainScreen = data is DollCollectionIdentifier or ToyCollectionIdentifier;
        // The view is handed out before the collections are set up and the mode is set, since
        // those steps may draw on it. The target tab is chosen last.
        View.SetTargetController(this);
        DollSeries.SetupUIScreen(View);
        DollSpecials.SetupUIScreen(View);
        ToySeries.SetupUIScreen(View);
        DollSeries.SetupCollections(data);
        DollSpecials.SetupContainers();
        ToySeries.SetupCollections(data);
        SetScreenMode(ScreenMode.Normal);
        DisplayTargetCollection(data);
    }

    protected override void ResetScreen()
    {
        // Cards are reset before the tabs let go of the view, because CardReveal.Reset unlocks the
        // screen through its View and would skip that if it were already null.
        DollSeries.ResetCollections();
        DollSpecials.ResetContainers();
        ToySeries.ResetCollections();
        DollSeries.ResetUIScreen();
        DollSpecials.ResetUIScreen();
        ToySeries.ResetUIScreen();
    }

    protected override void AddUIScreenEventHandlers()
    {
        View.OnBackButtonClicked += OnBackButtonClicked;
        View.OnIapShopButtonClicked += OnIapShopButtonClicked;
        View.OnExitViewModeButtonClicked += OnExitViewModeButtonClicked;
        View.OnNextDollSeriesButtonClicked += DollSeries.NextSeries;
        View.OnPrevDollSeriesButtonClicked += DollSeries.PreviousSeries;
        View.OnNextToySeriesButtonClicked += ToySeries.NextSeries;
        View.OnPrevToySeriesButtonClicked += ToySeries.PreviousSeries;
        View.OnCollectionTabChanged += OnCollectionTabChanged;
    }

    protected override void RemoveUIScreenEventHandlers()
    {
        // Has to mirror AddUIScreenEventHandlers line for line, or a handler left behind would run
        // twice after the next opening.
        View.OnBackButtonClicked -= OnBackButtonClicked;
        View.OnIapShopButtonClicked -= OnIapShopButtonClicked;
        View.OnExitViewModeButtonClicked -= OnExitViewModeButtonClicked;
        View.OnNextDollSeriesButtonClicked -= DollSeries.NextSeries;
        View.OnPrevDollSeriesButtonClicked -= DollSeries.PreviousSeries;
        View.OnNextToySeriesButtonClicked -= ToySeries.NextSeries;
        View.OnPrevToySeriesButtonClicked -= ToySeries.PreviousSeries;
        View.OnCollectionTabChanged -= OnCollectionTabChanged;
    }

    /// <summary>Moves a tab's card from stage to stage, and sends home a player who came for that card alone.</summary>
    private void Direct<TPlace, TCell>(CardReveal<TPlace, TCell> reveal, Func<bool> isDone)
        where TCell : Component, ICardContainer
    {
        reveal.OnDetected += _ =>
        {
            // Locked before Display starts, so the mode is already in force while the card loads.
            SetScreenMode(ScreenMode.Lock);
            reveal.Display();
        };
        reveal.OnDisplayFailed += _ =>
        {
            SetScreenMode(ScreenMode.Normal);
            // The reveal has put the failed card on its unloadable list, so this search passes it
            // by and cannot loop on it.
            ProcessCollections();
        };
        // The mode is released here, but FlyHome locks the view itself for the flight.
        reveal.OnCollectStarted += _ => SetScreenMode(ScreenMode.Normal);
        reveal.OnCollectCompleted += _ =>
        {
            // Home only for a visit that began with a card's id; otherwise the next waiting card
            // is looked for.
            if (redirectToMainScreen && isDone())
                ScreenManager.Instance.OpenScreen(Screens.MainMenu, showAd: true);
            else
                ProcessCollections();
        };
    }

    private void DirectDolls<TPlace>(DollCardReveal<TPlace> reveal)
    {
        // For dolls one collected card is enough, so a redirected visit ends after the first even
        // if others wait.
        Direct(reveal, isDone: () => true);
        reveal.OnRevealCompleted += _ => reveal.Collect();
        // A card picked by the player holds the screen in View mode until the exit button has it
        // collected, which raises OnSelectedCollected.
        reveal.OnSelectedDisplayed += _ => SetScreenMode(ScreenMode.View);
        reveal.OnSelectedCollected += _ => SetScreenMode(ScreenMode.Normal);
    }

    private void OnBackButtonClicked() => OpenUnlessLoading(Screens.MainMenu, showAd: true);

    private void OnIapShopButtonClicked() => OpenUnlessLoading(Screens.IapShop, showAd: false);

    private void OnCollectionTabChanged(int index) => ProcessCollections();

    private void OnExitViewModeButtonClicked()
    {
        // Within this class only the doll reveals enter View mode, so any tab but the first is
        // taken to be the specials.
        if (View.CollectionTabGroup.CurrentTabIndex == DollSeriesTab)
            DollSeries.CollectSelectedDollCard();
        else
            DollSpecials.CollectSelectedDollCard();
    }

    private void OpenUnlessLoading(ScreenIdentifier screenId, bool showAd)
    {
        // A click during loading is dropped, not kept for later, and one busy tab is enough to
        // hold the screen open.
        if (!DollSeries.IsLoadingAssets() && !DollSpecials.IsLoadingAssets() && !ToySeries.IsLoadingAssets())
            ScreenManager.Instance.OpenScreen(screenId, showAd);
    }
}
