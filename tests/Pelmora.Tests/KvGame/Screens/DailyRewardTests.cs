/*
 * Follows the daily reward board through claims, missed days, clock changes and adverts. AtBoard
 * starts a new game with the board open, Pass moves the clock and lets the board catch up, and
 * Today reads which day is on offer. The zone must be chosen with TravelTo before any local time
 * is worked out, because the conversions depend on it.
 */
namespace Pelmora.Tests;

public sealed class DailyRewardTests : TimeZoneTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void AWeekPaysEveryDayAndThenStartsOver()
    {
        using var player = AtBoard();
        for (var day = 1; day <= 7; day++)
        {
            Assert.Equal(day, Today(player));
            player.Tap("claim-button");
            Assert.Equal(day, Cards(player).Count(card => card.IsClaimed));
            Assert.False(player.CanTap("claim-button"));
            Pass(player, Day);
        }

        Assert.Equal(1, Today(player));
        var saved = player.SavedGame().Player;
        // Seven days but eight numbers: the first 100 coins are what a new game starts with. Four
        // days pay coins and three pay tickets, giving 950 and 6.
        Assert.Equal((100 + 50 + 100 + 200 + 500, 1 + 2 + 3), (saved.Coin, saved.GachaTicket));
    }

    [Theory]
    [InlineData("Europe/London", "2026-06-10 22:30")]
    [InlineData("Europe/London", "2026-03-29 00:30")]
    [InlineData("Europe/London", "2026-10-25 00:30")]
    [InlineData("America/Havana", "2026-03-07 22:30")]
    public void TheNextDayBeginsAtLocalMidnightWhateverSummerTimeDoes(string zone, string start)
    {
        TravelTo(zone);
        var claimedAt = DateTime.SpecifyKind(DateTime.Parse(start), DateTimeKind.Local);
        // Taken as a moment in UTC because the local day may not last 24 hours. From 00:30 in
        // London, midnight is 22.5 hours away in March and 24.5 in October; in Havana the clocks
        // skip that midnight altogether.
        var midnight = claimedAt.Date.AddDays(1).ToUniversalTime();
        using var player = AtBoard(game => game.DeviceTime = claimedAt);
        player.Tap("claim-button");

        // Stops three seconds short, and the 1.1 seconds inside Pass leave about 1.9. Nothing is
        // on offer yet, and the next three seconds cross midnight.
        Pass(player, midnight.AddSeconds(-3) - player.DeviceTime.ToUniversalTime());
        Assert.Null(Today(player));
        player.Wait(3);
        Assert.Equal(2, Today(player));
        player.Tap("claim-button");
        Pass(player, Day);
        Assert.Equal(3, Today(player));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissedDayBreaksTheStreak(bool isGameClosed)
    {
        using var player = AtBoard();
        player.Tap("claim-button");
        Pass(player, Day);
        Assert.Equal(2, Today(player));

        if (isGameClosed)
            player.Restart(game => game.JumpClock(Day)).AtTitle().Open<DailyRewardScreenController>();
        else
            Pass(player, Day);

        Assert.Equal(1, Today(player));
        Assert.Equal(0, player.SavedGame().Player.DailyRewardCombo);
    }

    [Fact]
    public void TheCountdownRunsToMidnightBeforeAndAfterAClaim()
    {
        TravelTo("UTC");
        using var player = AtBoard();
        // From 22:30:15 there are 1:29:45 left, and Pass uses up about one more second. The prefix
        // accepts 40 to 49 seconds, which leaves room for the claim.
        Pass(player, new TimeSpan(22, 30, 15) - Game.Now.TimeOfDay);
        Assert.True(player.Reads("Reward end in") && ReadsAboutNinetyMinutes());
        player.Tap("claim-button");
        Assert.True(player.Reads("Next Reward") && ReadsAboutNinetyMinutes());

        bool ReadsAboutNinetyMinutes() => player.FindAll<Label>().Any(label => label.Text.StartsWith("01:29:4"));
    }

    [Fact]
    public void TheBonusNeedsTheWholeAdvert()
    {
        using var player = AtBoard();
        player.Tap("ad-claim-button");
        player.CloseAdvert();
        // Still the starting amount, so an advert closed early pays nothing and leaves the button
        // usable. Watching it to the end pays the 50 twice, which makes 200.
        Assert.Equal(100, Game.Data.Player.Coin);

        player.Tap("ad-claim-button");
        player.WatchAdvert();
        Assert.Equal(200, player.SavedGame().Player.Coin);
        Assert.Equal(
            """{"day":1,"reward_currency":"Coin","reward_value":50,"bonus_reward":1}""",
            Assert.Single(player.Events("claim_daily_reward")).ToJsonString());
        player.Tap("claim-complete-button");
        player.WaitForScreen<MainMenuScreenController>();
    }

    [Fact]
    public void WithNoConfiguredDayAClaimDoesNothing()
    {
        // Registered before the start so that the game never reads the usual settings. The
        // starting coins are missing too, hence 0 and not 100.
        using var player = AtBoard(game => game.World.Assets.Register("config/player", () => new PlayerBaseConfig()));
        player.Tap("claim-button");
        Assert.Equal((0, 0), (Game.Data.Player.Coin, Game.Data.Player.DailyRewardCombo));
        Assert.True(player.CanTap("claim-button"));
    }

    private static Player AtBoard(Action<Player>? beforeStart = null)
    {
        var player = Player.NewGame(beforeStart: beforeStart).AtTitle();
        player.Open<DailyRewardScreenController>();
        return player;
    }

    private static IEnumerable<DailyRewardCard> Cards(Player player) => player.FindAll<DailyRewardCard>();

    /// <summary>
    /// DailyRewardId counts from 0, so 1 is added. Null means that no card is on offer, and two at
    /// once would throw.
    /// </summary>
    private static int? Today(Player player) => Cards(player).SingleOrDefault(card => card.IsToday)?.DailyRewardId + 1;

    private static void Pass(Player player, TimeSpan time)
    {
        player.JumpClock(time);
        // A jump alone shows nothing; the board needs running time, here just over a second, to
        // react to the new clock.
        player.Wait(1.1f);
    }
}
