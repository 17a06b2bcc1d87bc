/*
 * Keeps the player's balances, counts, purchases and tutorial records behind private setters, so
 * other classes change them through the methods here. Balance changes go through Add, which stops
 * at zero and at the largest int. Reset takes the starting balances from the configuration and
 * empties the tutorial list, which UpdateConfigData fills to the configured count.
 */
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>The player's balances, counters, purchases and tutorials.</summary>
public sealed class PlayerBaseSaveData : ConfiguredSaveData
{
    private const int YoungestAge = 2;
    private const int OldestAge = 100;

    public bool IsBirthYearSet { get; private set; }
    public bool IsUserInfoLogged { get; private set; }
    public int BirthYear { get; private set; }
    public int Exp { get; private set; }
    /// <summary>
    /// The floor in the setter also covers values that do not pass through Add, such as the
    /// configured starter amounts in Reset.
    /// </summary>
    public int Coin { get; private set => field = Math.Max(value, 0); }
    public int Diamond { get; private set => field = Math.Max(value, 0); }
    public int GachaTicket { get; private set => field = Math.Max(value, 0); }
    public int RollDvmCount { get; private set; }
    public int RollTgmCount { get; private set; }
    public int BuyGachaTicketCount { get; private set; }
    public int ShowcaseLiveCount { get; private set; }
    public int ClaimAdRewardCount { get; private set; }
    public bool RemoveAds { get; private set; }
    public int DailyRewardCombo { get; private set; }
    public int RatingStar { get; private set; }
    public int RequestReviewCount { get; private set; }
    [JsonInclude] private Dictionary<string, bool> PurchasedIapProducts { get; set; } = [];
    public List<PlayerTutorialSaveData> Tutorials { get; private set; } = [];

    public override void UpdateConfigData() => Tutorials.GrowTo(Game.Config.Player.Tutorials.Count, id => new(id));

    public void SetBirthYear(int year)
    {
        // Read once, so both bounds rest on the same year even if the clock moves into a new one.
        var thisYear = Game.Now.Year;
        // A year out of range is moved to the nearest bound, not refused: if the clock says 2000,
        // the range is 1900 to 1998, so 1850 becomes 1900 and 2005 becomes 1998.
        BirthYear = Math.Clamp(year, thisYear - OldestAge, thisYear - YoungestAge);
        IsBirthYearSet = true;
    }

    public void SetUserInfoLogged() => IsUserInfoLogged = true;

    public void IncrementExp(int value) => Exp = Add(Exp, value);
    public void IncrementCoin(int value) => Coin = Add(Coin, value);
    /// <summary>
    /// Widened to long before the sign changes, because the negative of int.MinValue does not fit
    /// an int. A shortfall is not reported, so a caller that must refuse a purchase compares the
    /// balance first.
    /// </summary>
    public void DecrementCoin(int value) => Coin = Add(Coin, -(long)value);
    public void IncrementDiamond(int value) => Diamond = Add(Diamond, value);
    public void DecrementDiamond(int value) => Diamond = Add(Diamond, -(long)value);
    public void IncrementGachaTicket(int value) => GachaTicket = Add(GachaTicket, value);
    public void DecrementGachaTicket(int value) => GachaTicket = Add(GachaTicket, -(long)value);
    public void IncremnetCurrencyAmount(GameCurrencys curreny, int value) => AddCurrency(curreny, value);
    public void DecrementCurrencyAmount(GameCurrencys curreny, int value) => AddCurrency(curreny, -(long)value);

    /// <summary>
    /// Knows the same two currencies as AddCurrency and reads others as 0; a new currency has to be
    /// added in both.
    /// </summary>
    public int GetCurrencyAmount(GameCurrencys curreny) => curreny switch
    {
        GameCurrencys.Coin => Coin,
        GameCurrencys.GachaTicket => GachaTicket,
        _ => 0,
    };

    public void IncrementRollDvmCount() => RollDvmCount++;
    public void IncrementRollTgmCount() => RollTgmCount++;
    public void IncrementBuyGachaTicketCount() => BuyGachaTicketCount++;
    public void IncrementShowcaseLiveCount() => ShowcaseLiveCount++;
    public void IncrementClaimAdRewardCount() => ClaimAdRewardCount++;
    public void IncrementRequestReviewCount() => RequestReviewCount++;
    public void IncrementDailyRewardCombo() => DailyRewardCombo++;
    public void ResetDailyRewardCombo() => DailyRewardCombo = 0;

    public void SetRatingStar(int score)
    {
        // A score outside 1 to 5 leaves the earlier rating in place, so 0 means that none has been
        // given since the reset.
        if (score is >= 1 and <= 5)
            RatingStar = score;
    }

    public void SetRemoveAds() => RemoveAds = true;
    public void SetIapProductAsPurchased(string iapProductId) => PurchasedIapProducts[iapProductId] = true;
    /// <summary>
    /// A product that was never recorded gives the default of bool, false.
    /// </summary>
    public bool IsIapProductPurchased(string iapProductId) => PurchasedIapProducts.GetValueOrDefault(iapProductId);

    /// <summary>
    /// The tutorial's id is used as a list position, so the records must stay in id order.
    /// </summary>
    public PlayerTutorialSaveData? GetTutorialSaveData(TutorialIdentifier tutorialId) => Tutorials.At(tutorialId.Id);
    public void SetTutorialActived(TutorialIdentifier tutorialId) => GetTutorialSaveData(tutorialId)?.SetActived();
    public void SetTutorialCompleted(TutorialIdentifier tutorialId) => GetTutorialSaveData(tutorialId)?.SetCompleted();

    /// <summary>Progress moves one step a call, whatever <paramref name="progress"/> says.</summary>
    public void IncrementTutorialProgress(TutorialIdentifier tutorialId, int progress) =>
        GetTutorialSaveData(tutorialId)?.IncrementProgress();

    protected override void Reset()
    {
        var config = Game.Config.Player;
        (Exp, Coin) = (config.StarterExp, config.StarterCoins);
        (Diamond, GachaTicket) = (config.StarterDiamonds, config.StarterGachaTicket);
        IsBirthYearSet = IsUserInfoLogged = RemoveAds = false;
        BirthYear = DailyRewardCombo = RatingStar = RequestReviewCount = 0;
        RollDvmCount = RollTgmCount = BuyGachaTicketCount = ShowcaseLiveCount = ClaimAdRewardCount = 0;
        PurchasedIapProducts = [];
        // The records come back through UpdateConfigData, so that has to run after this before
        // tutorial progress can be kept.
        Tutorials = [];
    }

    /// <summary>
    /// The sum is a long, so it cannot wrap before it is clamped: 2147483647 + 1 stays at
    /// 2147483647, and 30 - 50 gives 0.
    /// </summary>
    private static int Add(int balance, long change) => (int)Math.Clamp(balance + change, 0, int.MaxValue);

    /// <summary>
    /// The change arrives as a long so that one method serves both adding and taking away; a
    /// currency other than these two changes nothing.
    /// </summary>
    private void AddCurrency(GameCurrencys currency, long change)
    {
        if (currency == GameCurrencys.Coin)
            Coin = Add(Coin, change);
        else if (currency == GameCurrencys.GachaTicket)
            GachaTicket = Add(GachaTicket, change);
    }
}
