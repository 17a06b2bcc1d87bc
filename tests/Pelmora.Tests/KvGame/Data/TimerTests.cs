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
        Assert.Contains($"\"{end.Ticks | long.MinValue}\"", File.ReadAllText(game.SavePath));

        TravelTo("America/New_York");
        game.Restart();
        Assert.Equal(end.ToLocalTime(), Game.Data.Timer.LoadTimestamp("nap"));
        game.Now = end.AddSeconds(-1).ToLocalTime();
        Assert.False(Game.Data.Timer.IsTimeReady("nap"));
        game.Now = end.ToLocalTime();
        Assert.True(Game.Data.Timer.IsTimeReady("nap"));
    }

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
