/*
 * Checks that cooldown end times mean the same instant whatever the local clock shows, and that
 * unreadable times do no harm. `TravelTo` sets the time zone before the world starts, and the
 * tests then compare stored timestamps with the game's clock.
 */
namespace Pelmora.Tests;

public sealed class TimerTests : TimeZoneTest
{
    [Fact]
    public void ACooldownEndsAtTheSameInstantInAnotherTimeZone()
    {
        var end = new DateTime(2030, 6, 15, 3, 0, 0, DateTimeKind.Utc);
        TravelTo("Asia/Tokyo");
        using var game = RecordsWorld.Start();
        Game.Data.Timer.SaveTimestamp("nap", end.ToLocalTime());
        DataManager.Instance.SaveData();
        // The file holds UTC ticks with the top bit set, which is how .NET's binary form marks a
        // local time, so the text does not depend on Tokyo's offset.
        Assert.Contains($"\"{end.Ticks | long.MinValue}\"", File.ReadAllText(game.SavePath));

        TravelTo("America/New_York");
        game.Restart();
        Assert.Equal(end.ToLocalTime(), Game.Data.Timer.LoadTimestamp("nap"));
        game.Now = end.AddSeconds(-1).ToLocalTime();
        Assert.False(Game.Data.Timer.IsTimeReady("nap"));
        // The end is inclusive: one second earlier the timer is not ready, at the exact instant it
        // is.
        game.Now = end.ToLocalTime();
        Assert.True(Game.Data.Timer.IsTimeReady("nap"));
    }

    /// <summary>
    /// London's clocks change at 01:00 UTC on both dates. From 00:45Z in October, 30 minutes lead
    /// from 01:45 back to 01:15 local time, so subtracting plain clock readings would give -30
    /// minutes.
    /// </summary>
    [Theory]
    [InlineData("2030-03-31T00:30Z", 45)]
    [InlineData("2030-10-27T00:15Z", 30)]
    [InlineData("2030-10-27T00:45Z", 30)]
    [InlineData("2030-10-26T20:00Z", 720)]
    public void ACooldownKeepsItsLengthAcrossASummerTimeChange(string start, int minutes)
    {
        TravelTo("Europe/London");
        using var player = Player.NewGame(beforeStart: game => game.DeviceTime = DateTime.Parse(start)).WithoutTutorials();
        Game.Data.Timer.SaveTimestamp("nap", Game.Now.AddMinutes(minutes));

        // The minutes must be multiples of 15, or the loop would never check the moment when
        // nothing is left.
        for (var left = minutes; left >= 0; left -= 15)
        {
            Assert.Equal(TimeSpan.FromMinutes(left), Game.Data.Timer.LoadTimestamp("nap") - Game.Now);
            Assert.Equal(left == 0, Game.Data.Timer.IsTimeReady("nap"));
            player.JumpClock(TimeSpan.FromMinutes(15));
        }
    }

    /// <summary>
    /// The first text is no number; the second parses as a long but exceeds the largest tick count
    /// a `DateTime` accepts. Both read as the current time and so are ready, unlike a key that was
    /// never set.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("4611686018427387903")]
    public void ADamagedTimeCountsAsNow(string text)
    {
        using var game = RecordsWorld.Start(
            $$"""{ "timer": { "times": { "_serializedList": [{ "Key": "nap", "Value": "{{text}}" }] } } }""");

        Assert.Equal(game.Now, Game.Data.Timer.LoadTimestamp("nap"));
        Assert.True(Game.Data.Timer.IsTimeReady("nap"));
        Assert.False(Game.Data.Timer.IsTimeReady("never-set"));
    }
}
