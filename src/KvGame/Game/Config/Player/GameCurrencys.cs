namespace KvGame;

/// <summary>The currencies that rewards are paid in.</summary>
public enum GameCurrencys
{
    Coin,
    GachaTicket,
}
