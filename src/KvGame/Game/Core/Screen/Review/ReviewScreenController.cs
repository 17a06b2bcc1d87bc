/*
 * Stores a star rating, shows it for a second and then closes the screen, opening the store first
 * for a high one. The five star handlers lead to RewviewScore, which starts a delayed Leave tagged
 * with this controller. That tag lets a later rating or ResetScreen cancel the pending call.
 */
namespace KvGame;

/// <summary>Takes a rating, and sends a pleased player on to the game's page in the store.</summary>
public sealed class ReviewScreenController : KvScreenController<ReviewUIScreen>
{
    public const string playStoreUrl = "market://details?id=";

    /// <summary>
    /// Ratings of 4 and 5 open the store; 1 to 3 only close the screen.
    /// </summary>
    private const int LowestPleasedRating = 4;
    private const float FarewellSeconds = 1;

    /// <summary>
    /// A rating outside 1 to 5 is ignored before anything is stored.
    /// </summary>
    public void RewviewScore(int rate)
    {
        if (rate is < 1 or > ReviewUIScreen.StarCount)
            return;
        // The rating is stored before the delay, so closing the screen within the second does not
        // undo it.
        Game.Data.Player.SetRatingStar(rate);
        ActiveView?.SetStarRating(rate);

        // A player who moves up a star within the second means the later rating.
        Tween.Kill(this);
        Tween.Delay(FarewellSeconds, () => Leave(rate), this).WithId(this);
    }

    protected override void PrepareScreen(object? data) => View.SetStarRating(Game.Data.Player.RatingStar);

    /// <summary>
    /// Cancels a pending Leave, which could otherwise come due after the screen has been reset.
    /// </summary>
    protected override void ResetScreen() => Tween.Kill(this);

    protected override void AddUIScreenEventHandlers()
    {
        View.OnCloseButtonClicked += Close;
        View.OnRate1StarToggleClicked += OnRate1StarToggleClicked;
        View.OnRate2StarToggleClicked += OnRate2StarToggleClicked;
        View.OnRate3StarToggleClicked += OnRate3StarToggleClicked;
        View.OnRate4StarToggleClicked += OnRate4StarToggleClicked;
        View.OnRate5StarToggleClicked += OnRate5StarToggleClicked;
    }

    protected override void RemoveUIScreenEventHandlers()
    {
        View.OnCloseButtonClicked -= Close;
        View.OnRate1StarToggleClicked -= OnRate1StarToggleClicked;
        View.OnRate2StarToggleClicked -= OnRate2StarToggleClicked;
        View.OnRate3StarToggleClicked -= OnRate3StarToggleClicked;
        View.OnRate4StarToggleClicked -= OnRate4StarToggleClicked;
        View.OnRate5StarToggleClicked -= OnRate5StarToggleClicked;
    }

    private void Leave(int rate)
    {
        // Leave runs a second late, so the screen may no longer be active.
        if (!IsActivated)
            return;
        if (rate >= LowestPleasedRating)
            OutsideLink.Open(World, playStoreUrl + Game.Config.App.PackageName);
        Close();
    }

    private void Close() => ScreenManager.Instance.CloseScreen(ScreenId);

    private void OnRate1StarToggleClicked() => RewviewScore(1);

    private void OnRate2StarToggleClicked() => RewviewScore(2);

    private void OnRate3StarToggleClicked() => RewviewScore(3);

    private void OnRate4StarToggleClicked() => RewviewScore(4);

    private void OnRate5StarToggleClicked() => RewviewScore(5);
}
