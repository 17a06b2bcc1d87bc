namespace KvGame;

/// <summary>A tab as the inventory screen drives it over one visit, whatever it lists.</summary>
public interface IInventoryTab
{
    void Init();

    IEnumerator LoadContainersAsync();

    void SetupUIScreen(InventoryUIScreen uiScreen);

    void SetupContainers();

    bool IsLoadingAssets();

    void ResetContainers();

    void ResetUIScreen();

    void UnloadContainers();
}
