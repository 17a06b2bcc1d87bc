/*
 * Moves the device's clock and time zone about and checks Game.Now against them. JumpClock changes
 * the device's time at a stroke, while Idle lets time really pass, and only the latter must count
 * in full when the device is behind. The change given to Restart or Crash falls between two runs.
 * TravelTo sets the zone that local times are reckoned in.
 */
namespace Pelmora.Tests;

public sealed class SteadyClockTests : TimeZoneTest
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Fact]
    public void ADevicePutBackNeitherRewindsNorStopsTheGamesTime()
    {
        using var player = Player.NewGame();
        var start = Game.Now;
        player.JumpClock(-100 * Hour);
        Assert.Equal(start, Game.Now);
        player.Idle(Hour);
        Assert.Equal(start + Hour, Game.Now);

        player.Restart(game => game.JumpClock(2 * Hour));
        // One hour idled and two that the device went forward between the runs make three, though
        // the device is still 97 hours behind the start.
        Assert.Equal(start + (3 * Hour), Game.Now);
        player.Crash(game => game.JumpClock(-50 * Hour));
        Assert.Equal(start + (3 * Hour), Game.Now);

        // Once the device is past the game's own three hours, the game follows it again.
        player.DeviceTime = start.LocalDateTime + (4 * Hour);
        Assert.Equal(player.DeviceTime, Game.Now);
    }

    /// <summary>
    /// With -10 and 30 the device ends 20 seconds past the start, yet all 30 seconds must count.
    /// </summary>
    [Theory]
    [InlineData(-40, 30)]
    [InlineData(-3600, 30)]
    [InlineData(-10, 30)]
    public void TimeThatPassesUnreadIsCountedWhileTheDeviceIsBehind(int putBack, int waited)
    {
        using var player = Player.NewGame();
        var start = Game.Now;
        player.JumpClock(TimeSpan.FromSeconds(putBack));
        player.Idle(TimeSpan.FromSeconds(waited));

        Assert.Equal(start + TimeSpan.FromSeconds(waited), Game.Now);
    }

    [Fact]
    public void ADeviceThatIsPutRightAgainDoesNotThrowTheGameAhead()
    {
        using var player = Player.NewGame();
        var start = Game.Now;
        player.JumpClock(-100 * Hour);
        Assert.Equal(start, Game.Now);

        // The device ends 5 seconds before the start. Were this jump added to the game's time, the
        // game would be almost 100 hours ahead.
        player.JumpClock((100 * Hour) - TimeSpan.FromSeconds(5));
        Assert.Equal(start, Game.Now);
    }

    [Fact]
    public void TheEndOfSummerTimeNeitherRepeatsNorGainsAnHour()
    {
        TravelTo("Europe/London");
        var lastSummerNight = new DateTime(2026, 10, 25, 0, 30, 0, DateTimeKind.Local);
        using var player = Player.NewGame(beforeStart: game => game.DeviceTime = lastSummerNight);
        for (var step = 0; step < 12; step++)
        {
            var before = Game.Now;
            player.JumpClock(Hour / 6);
            // By now 100 minutes have passed since 00:30, so it is 01:10 for the second time that
            // night, and the restart has to tell the two apart.
            if (step == 9)
                player.Restart();
            Assert.Equal(Hour / 6, Game.Now - before);
        }
        Assert.Equal(player.DeviceTime, Game.Now.DateTime);
    }

    [Fact]
    public void AfterAJourneyTheGameKeepsTheNewZonesTime()
    {
        TravelTo("Asia/Tokyo");
        using var player = Player.NewGame();
        var instant = Game.Now.UtcDateTime;
        player.World.Quit();

        TravelTo("America/New_York");
        // The conversion must come after the journey, as ToLocalTime uses the zone of the moment.
        player.Crash(game => game.DeviceTime = instant.ToLocalTime());
        Assert.Equal(instant.ToLocalTime(), Game.Now.DateTime);
    }

    [Fact]
    public void ARememberedTimeAtTheEndOfTheCalendarIsNotBelieved()
    {
        using var player = Player.NewGame();
        player.World.Quit();
        // The device is some two thousand years past the remembered one, and adding that to the
        // last day of 9999 would overflow.
        File.WriteAllText(
            Path.Combine(player.DataFolder, "clock.json"),
            """{"game":"9999-12-31T00:00:00+00:00","device":"0001-01-02T00:00:00+00:00"}""");

        player.Crash().AtTitle();
        Assert.Equal(player.DeviceTime, Game.Now.DateTime);
    }
}
