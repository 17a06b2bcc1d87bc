namespace KvGame;

/// <summary>The gacha shop: tickets for coins, toys for tickets, and new machines for toys.</summary>
public sealed class GachaShopScreenController : KvScreenController<GachaShopUIScreen>
{
    public enum ScreenMode
    {
        Normal,
        Lock,
        Preview,
        ClaimTgm,
    }

    private const string CannotShowToyNotice =
        "This toy cannot be shown just now. It is still yours, and waits with your toys.";

    public required TgmContainerController TgmContainerController { get; init; }

    /// <summary>How long a bought ticket takes to reach the counter, and so the roll button.</summary>
    public float BuyGachaTicketDuration { get; init; } = 1.5f;

    public GachaShopUIScreen? GachaShopUIScreen => ActiveView;
    public ScreenMode CurrentMode { get; private set; }

    private readonly HashSet<ToyCollectionIdentifier> sentToAlbum = [];

    private TgmContainerController Machines => TgmContainerController;

    protected override void OnInit()
    {
        base.OnInit();
        Machines.Init();

        // The carousel is this screen's own, and is silent while the screen is closed.
        Machines.OnClaimableTgmDetected += _ => LockWhile(Machines.DisplayClaimableTgm);
        Machines.OnClaimableTgmDisplayed += _ => SetScreenMode(ScreenMode.ClaimTgm);
        Machines.OnClaimDisplayFailed += _ => ReturnToMachines();
        Machines.OnClaimTgmStarted += _ => SetScreenMode(ScreenMode.Lock);
        Machines.OnClaimTgmCompleted += _ => ReturnToMachines();
        Machines.OnRollStarted += _ => SetScreenMode(ScreenMode.Lock);
        Machines.OnRollCompleted += (_, _) => LockWhile(Machines.DisplayRolledToyboxResult);
        Machines.OnUnboxCompleted += OnUnboxCompleted;
    }

    protected override IEnumerator OnLoadAssetsAsync(object? data) => Machines.LoadContainersAsync(data);

    protected override void OnUnloadAssets() => Machines.UnloadContainers();

    protected override void OnActivate(object? data)
    {
        base.OnActivate(data);

        // Before the unlock pass, which may close the screen again and take the banner with it.
        AdManager.Instance.ShowBanner();
        ProcessUnlockableToyGachaMachines();
    }

    protected override void OnDeactivate()
    {
        AdManager.Instance.HideBanner();
        base.OnDeactivate();
    }

    protected override void OnFocus()
    {
        Machines.UpdateUIScreen();
        Machines.UpdatePanel();
    }

    protected override void PrepareScreen(object? data)
    {
        View.SetTargetController(this);
        Machines.SetupUIScreen(View);
        Machines.SetupContainers(data);
        SetScreenMode(ScreenMode.Normal);
    }

    protected override void ResetScreen()
    {
        Machines.ResetContainers();
        Machines.ResetUIScreen();
    }

    protected override void AddUIScreenEventHandlers()
    {
        View.OnBackButtonClicked += GoBack;
        View.OnIapShopButtonClicked += OpenIapShop;
        View.OnNextButtonClicked += ShowNext;
        View.OnPrevButtonClicked += ShowPrevious;
        View.OnRerollButtonClicked += ReturnToMachines;
        View.OnCollectionButtonClicked += ShowPrizeInCollection;
        View.OnClaimTgmButtonClicked += Machines.ClaimTgm;
        View.OnRollButtonClicked += Machines.RollToyGachaMachine;
        View.OnRollDisabledButtonClicked += OnRollDisabledButtonClicked;
        View.OnBuyTicketButtonClicked += BuyGachaTicket;
        View.OnBuyTicketDisabledButtonClicked += OpenIapShop;
    }

    protected override void RemoveUIScreenEventHandlers()
    {
        View.OnBackButtonClicked -= GoBack;
        View.OnIapShopButtonClicked -= OpenIapShop;
        View.OnNextButtonClicked -= ShowNext;
        View.OnPrevButtonClicked -= ShowPrevious;
        View.OnRerollButtonClicked -= ReturnToMachines;
        View.OnCollectionButtonClicked -= ShowPrizeInCollection;
        View.OnClaimTgmButtonClicked -= Machines.ClaimTgm;
        View.OnRollButtonClicked -= Machines.RollToyGachaMachine;
        View.OnRollDisabledButtonClicked -= OnRollDisabledButtonClicked;
        View.OnBuyTicketButtonClicked -= BuyGachaTicket;
        View.OnBuyTicketDisabledButtonClicked -= OpenIapShop;
    }

    private ToyCollectionIdentifier? FindUnrevealedToy() =>
        Game.Data.Collection.Toy.GetCollectibleSeriesToyCollectionIds().Find(IsToReveal);

    // The album turns a card over as soon as it can. One it could not load stays face down, and must not send the
    // player back there at every visit, or the shop is never reached.
    private bool IsToReveal(ToyCollectionIdentifier toy) => !sentToAlbum.Contains(toy);

    private void OpenCollection(ToyCollectionIdentifier? toy)
    {
        if (toy is not null)
            sentToAlbum.Add(toy);
        ScreenManager.Instance.OpenScreen(Screens.Collection, data: toy);
    }

    private void SetScreenMode(ScreenMode mode)
    {
        CurrentMode = mode;
        View.UpdateScreenMode();
    }

    private void LockWhile(Action presentation)
    {
        SetScreenMode(ScreenMode.Lock);
        presentation();
    }

    private void ShowNext() => Machines.NextContainer(playAnimate: true);

    private void ShowPrevious() => Machines.PreviousContainer(playAnimate: true);

    private void ShowPrizeInCollection() => OpenCollection(Machines.GetRolledToyResult()?.CollectionId);

    private void GoBack()
    {
        if (Machines.IsLoadingAssets())
            return;
        if (FindUnrevealedToy() is { } toy)
            OpenCollection(toy);
        else
            ScreenManager.Instance.OpenScreen(Screens.MainMenu, showAd: true);
    }

    private void OpenIapShop()
    {
        if (!Machines.IsLoadingAssets())
            ScreenManager.Instance.OpenScreen(Screens.IapShop);
    }

    private void OnRollDisabledButtonClicked()
    {
        // The button stays grey while a bought ticket is in the air, and its buyer must not be sent to the store.
        Machines.UpdatePanel();
        if (!View.RollButton.Node.IsActiveSelf)
            OpenIapShop();
    }

    private void OnUnboxCompleted(ToyBox box, string toyUniqueId)
    {
        if (!Machines.IsToyLoaded)
        {
            // The ticket and the toy went in one save as the roll began, so a toy that cannot be shown is still kept.
            if (!string.IsNullOrWhiteSpace(toyUniqueId))
                World.Services.Get<INotices>().Warn(CannotShowToyNotice);
            ReturnToMachines();
            return;
        }
        SetScreenMode(ScreenMode.Preview);
        Machines.DisplayRolledToyResult();
    }

    private void ReturnToMachines()
    {
        SetScreenMode(ScreenMode.Normal);
        Machines.ResetRolledResult(playAnimate: false);
        ProcessUnlockableToyGachaMachines();
    }

    private void ProcessUnlockableToyGachaMachines()
    {
        var hasSeriesToReveal = GachaRules.HasCompleteSeriesToReveal(IsToReveal);
        GachaRules.UnlockEarnedMachines();
        if (hasSeriesToReveal)
            OpenCollection(FindUnrevealedToy());
        else
            Machines.DetectClaimableTgm();
    }

    private void BuyGachaTicket()
    {
        if (!GachaRules.BuyTicket())
            return;
        View.SetBuyTicketButtonActive(GachaRules.CanBuyTicket);
        View.SetBuyTicketDisabledButtonActive(!GachaRules.CanBuyTicket);
        View.GachaTicketPanel.PlayGachaTicketPopAnimation(View.BuyTicketPoint.Position);
        Tween.Delay(BuyGachaTicketDuration, Machines.UpdatePanel, View);
    }
}
