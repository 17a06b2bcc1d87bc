/*
 * Runs the title screen as a chain of steps, each started by the callback of the one before: age
 * check, consent, analytics, ads, then play. PrepareScreen enters the chain at AgeVerification,
 * which shows the age panel or goes straight on when a birth year is already saved. CurrentMode
 * tells the view which group of panels to show, and it becomes Normal only at the end of the
 * chain.
 */
namespace KvGame;

/// <summary>The title screen: asks the player's age once, starts the outside services one by one, then offers to play.</summary>
public sealed class HomeScreenController : KvScreenController<HomeUIScreen>
{
    public enum ScreenMode
    {
        Normal,
        Loading,
        AgeVerify,
    }

    public ScreenMode CurrentMode { get; private set; }

    private static PlayerBaseSaveData Player => Game.Data.Player;

    // Whoever sees it first must be able to read the questions on it.
    protected override bool NeedsAllItsArtwork => true;

    protected override void PrepareScreen(object? data)
    {
        View.SetTargetController(this);
        AgeVerification();
    }

    protected override void AddUIScreenEventHandlers()
    {
        View.OnPlayButtonClicked += OnPlayButtonClicked;
        View.AgeVerifyPanel.OnAgeConfirmed += OnAgeConfirmed;
    }

    protected override void RemoveUIScreenEventHandlers()
    {
        View.OnPlayButtonClicked -= OnPlayButtonClicked;
        View.AgeVerifyPanel.OnAgeConfirmed -= OnAgeConfirmed;
    }

    private static void OnPlayButtonClicked() => ScreenManager.Instance.OpenScreen(Screens.MainMenu);

    private void SetScreenMode(ScreenMode newMode)
    {
        CurrentMode = newMode;
        // A delayed step may arrive when no view is active; the mode is still recorded and only
        // the redraw is skipped.
        ActiveView?.UpdateScreenMode();
    }

    private void AgeVerification()
    {
        SetScreenMode(ScreenMode.AgeVerify);
        if (Player.IsBirthYearSet)
            PrepareConsent();
        else
            View.AgeVerifyPanel.Show();
    }

    private void OnAgeConfirmed(int age, int birthYear)
    {
        View.AgeVerifyPanel.Hide();
        Player.SetBirthYear(birthYear);
        DataManager.Instance.SaveData();
        // With the birth year stored, this second pass takes the consent branch instead of showing
        // the panel again.
        AgeVerification();
    }

    private void PrepareConsent()
    {
        SetScreenMode(ScreenMode.Loading);
        ConsentManager.Instance.GatherConsent(() => Tween.Delay(1, PrepareAnalytics));
    }

    private void PrepareAnalytics() => AnalyticsManager.Instance.InitAnalytics(() => Tween.Delay(1, PrepareAds));

    private void PrepareAds() => AdManager.Instance.InitAds(() => Tween.Delay(2.5f, ProceedToTitleScreen));

    private void ProceedToTitleScreen()
    {
        // The flag is set and saved before the event is logged, so a later start with the same
        // save does not log it again. The age is a plain difference of years: born in 2000 and
        // opened in 2024 gives 24, whether or not the birthday has passed.
        if (!Player.IsUserInfoLogged)
        {
            Player.SetUserInfoLogged();
            DataManager.Instance.SaveData();
            AnalyticsManager.Instance.LogEvent("user_info", new Dictionary<string, object>
            {
                ["birth_year"] = Player.BirthYear,
                ["age_at_first_open"] = Game.Now.Year - Player.BirthYear,
            });
        }
        SetScreenMode(ScreenMode.Normal);
    }
}
