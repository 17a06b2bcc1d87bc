namespace KvGame;

// Stocking: the boxes of the unsold products, and all that shows how many are left.
public sealed partial class DollVendingMachine
{
    // A rolled box stays in here, which is how one that was not sold finds its way back to its slot.
    private readonly Dictionary<int, DollBox> loadedProducts = [];

    /// <summary>The hidden holder of boxes that are loaded but not yet in their slots.</summary>
    public required Node ProductTransformParent { get; init; }

    /// <summary>The rolls on which the secret doll can come.</summary>
    public IntRange SecretDropRollRange { get; init; } = new(4, 9);

    public bool IsLoadingProducts { get; private set; }
    public bool IsProductsLoaded { get; private set; }

    private DollVendingMachineSaveData? SaveData =>
        Game.Data.DollVendingMachine.GetDollVendingMachineSaveData(DollVendingMachineId);

    public bool IsHasProduct() => Inventory.HasProduct();

    /// <summary>Whether a box stands in it for what it has left, or it has nothing left. One that can show none of its
    /// boxes is not sold out, and must not say so.</summary>
    public bool CanShowItsStock => Inventory.HasProduct() || IsSoldOut;

    // A box that is rolled is not sold until it is opened, and one that cannot be shown is still for sale.
    private bool IsSoldOut => !Inventory.HasProduct() && SaveData?.GetProductLeftCount() is null or 0;

    public int FindSecretProductId() =>
        SaveData?.Products.Find(product => Game.Config.Collection.Doll.IsSecretDoll(product.DollCollectionId))?.Id ?? -1;

    public IEnumerator LoadSeriesProductsAsync()
    {
        if (!DollVendingMachineId.IsValid() || IsProductsLoaded || IsLoadingProducts)
            yield break;

        IsLoadingProducts = true;
        Logger.Log(this, "Load Series Product Async > start");
        var isComplete = false;
        if (SaveData?.Products.FindAll(product => !product.IsSold) is { } unsold)
        {
            var boxIds = unsold.ConvertAll(product => product.DollCollectionId);
            yield return GameManager.Instance.WaitForAllRoutines(boxIds.Select(CollectionManager.Instance.DollBoxes.Request));

            // A box that could not be loaded leaves its slot empty, and the machine sells the others.
            IsProductsLoaded = !IsDestroyed;
            var stocked = unsold.FindAll(product => CollectionManager.Instance.IsDollBoxLoaded(product.DollCollectionId));
            if (IsProductsLoaded)
                Stock(stocked);
            isComplete = IsProductsLoaded && stocked.Count == unsold.Count;
        }

        Logger.Log(this, $"Load Series Product Async > {(isComplete ? "successfully" : "failed")}");
        IsLoadingProducts = false;
    }

    public void UnloadSeriesProducts()
    {
        IsProductsLoaded = false;
        foreach (var box in loadedProducts.Values)
            CollectionManager.Instance.UnloadDollBox(box.DollCollectionId);
        loadedProducts.Clear();
    }

    public void Refresh(bool playAnimate)
    {
        if (IsProductsLoaded)
            SetupVendingMachine(playAnimate);
    }

    public void SetupVendingMachine(bool playAnimate)
    {
        if (SaveData is not { } save)
            return;

        Inventory.SetSecretProductId(FindSecretProductId());
        Inventory.SetSecretDropRollRange(SecretDropRollRange);
        Inventory.AddProducts(loadedProducts, playAnimate);
        Display.PlayIdleAnimation();
        if (Game.Config.DollVendingMachine.GetDollVendingMachineConfig(DollVendingMachineId) is { } config)
            RewardBar.Show(config, save.GetProductSoldCount(), save.Products.Count);
        ShowStock();
        UpdateRollButtonStatus();
    }

    private void Stock(List<DollVendingMachineProductSaveData> products)
    {
        foreach (var product in products)
        {
            var box = ProductTransformParent.AddChild(CollectionManager.Instance.GetDollBox(product.DollCollectionId)!);
            box.SetDollVendingMachineProductId(new(DollVendingMachineId.Id, product.Id));
            loadedProducts[product.Id] = box;
        }

        SetupVendingMachine(playAnimate: false);
    }

    private void OnStockChanged(int productId, bool isStocked)
    {
        ProductStatusLight.SetLightStatus(productId, isStocked);
        ShowStock();
    }

    private void ShowStock()
    {
        Display.SetNewBadgeActive(Inventory.HasFullStock());
        SoldoutPanel.SetActive(IsSoldOut);
    }
}
