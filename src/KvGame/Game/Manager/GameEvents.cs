namespace KvGame;

/// <summary>The notices of the game-wide event bus.</summary>
public enum GameEvents
{
    UpdateCoin,
    UpdateGachaTicket,
    UpdateIap,
    UpdateTutorial,
    IapInitStoreSuccess,
    IapInitStoreFail,
    IapPurchaseProductComplete,
    IapRestorePurchasesComplete,
}
