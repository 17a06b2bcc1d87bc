/*
 * Pictures the consent, advert and review dialogs, the settings and review screens, and what the
 * player sees when something breaks. Play goes past the age question itself to catch the consent
 * dialog, then runs the adverts, the small screens and the trouble in turn. Trouble comes last
 * because it spoils the save.
 */
using Pelmora.Desktop.Services;

namespace Pelmora.Playtest;

/// <summary>The stand-ins' own UI, and the three small screens.</summary>
internal sealed class ServiceShots : ShotScript
{
    protected override void Play(Player player)
    {
        player.WaitForScreen<HomeScreenController>();
        player.Tap("next-year-button");
        player.Tap("confirm-age-button");
        Snap(player, "consent", after: 1);
        player.AtTitle();
        PlayAdverts(player);
        PlaySmallScreens(player);
        PlayTrouble(player);
    }

    private void PlayAdverts(Player player)
    {
        AdManager.Instance.ShowInterstitial(null);
        Snap(player, "interstitial", after: 1);
        player.CloseAdvert();

        // Each banner moves the campaigns on, here from the dolls to the toys.
        for (var turn = 0; turn < 3; turn++)
        {
            AdManager.Instance.HideBanner();
            AdManager.Instance.ShowBanner();
        }
        AdManager.Instance.ShowRewardedVideo(null);
        Snap(player, "rewarded", after: 2.5f);
        // The waits add up, so this is taken about 5.5 seconds into the video.
        Snap(player, "rewarded-watched", after: 3);
        player.WatchAdvert();
    }

    private void PlaySmallScreens(Player player)
    {
        player.Open<SettingsScreenController>();
        player.Tap("vibration-toggle");
        Snap(player, "settings");
        player.Tap("close-button");
        player.Open<ReviewScreenController>();
        player.Tap("rate-3-star-toggle");
        Snap(player, "review");
        player.WaitForScreen<HomeScreenController>();
        InAppReviewManager.Instance.RequestReview();
        Snap(player, "review-dialog", after: 1);
        player.DismissReviewIfShown();
    }

    private void PlayTrouble(Player player)
    {
        // A directory now sits where a file of that name would be written, which makes the save
        // fail and brings up the warning.
        Directory.CreateDirectory(player.SavePath + ".tmp");
        DataManager.Instance.SaveData();
        Snap(player, "warning");

        player.Crash(game => game.Services.Outages = Outage.Connection).WaitForScreen<OfflineScreenController>();
        Snap(player, "offline");
        // A lone opening brace is not valid JSON, so the save cannot be read at the next start.
        player.Crash(game => File.WriteAllText(game.SavePath, "{"));
        Snap(player, "failure", after: 2);
    }
}
