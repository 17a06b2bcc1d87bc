/*
 * Rewrites the diary between two runs and compares its text with what the game leaves of it. Each
 * test quits the world before touching the file, then uses Crash to start again on the same
 * folder. Comparisons are ordinal and on raw text, so a changed line end counts as a difference.
 */
using System.Text;
using Pelmora.Desktop.Services;

namespace Pelmora.Tests;

/// <summary>The play diary loses no more than a write that was cut short, and keeps its lines as they were written.</summary>
public sealed class PlayDiaryTests
{
    [Theory]
    [InlineData("\n", 5)]
    [InlineData("\n", 1)]
    [InlineData("\r\n", 1)]
    [InlineData("\r\n", 7)]
    public void ALastLineCutShortCostsOnlyThatLine(string lineEnd, int lost)
    {
        using var player = Player.NewGame().AtTitle();
        player.World.Quit();
        var lines = File.ReadAllLines(DiaryPath(player));
        var whole = string.Concat(lines[..^1].Select(line => line + lineEnd));
        // A loss of 1 from "\n" leaves the last line complete but for its end, and from "\r\n" it
        // leaves a lone "\r". Even such a line is expected to go.
        var torn = (lines[^1] + lineEnd)[..^lost];
        File.WriteAllText(DiaryPath(player), whole + torn);

        player.Crash().AtTitle();
        AnalyticsManager.Instance.LogEvent("after", new() { ["lost"] = lost });
        player.Restart().AtTitle();

        var diary = File.ReadAllText(DiaryPath(player));
        Assert.StartsWith(whole, diary, StringComparison.Ordinal);
        Assert.DoesNotContain(torn.TrimEnd(), diary, StringComparison.Ordinal);
        Assert.Single(player.Events("after"));
        Assert.False(Path.Exists($"{DiaryPath(player)}.damaged"));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void HalvingTheDiaryKeepsTheLinesItKeepsAsTheyWereWritten(string lineEnd)
    {
        using var player = Player.NewGame().AtTitle();
        player.World.Quit();
        var before = new StringBuilder();
        // The filling stops within 20 bytes of the bound or just past it, so the few events of the
        // next start force the halving.
        for (var count = 0; before.Length < AnalyticsFile.MaxBytes - 20; count++)
            before.Append($$$"""{"time":"2026-03-01T10:00:00+01:00","kind":"event","name":"old","value":{"count":{{{count}}}}}""" + lineEnd);
        File.WriteAllText(DiaryPath(player), before.ToString());

        player.Crash().AtTitle();

        var after = File.ReadAllText(DiaryPath(player));
        // Cuts off what the new run added, by ending at the newline after the last old event.
        var kept = after[..(after.IndexOf('\n', after.LastIndexOf("\"old\"", StringComparison.Ordinal)) + 1)];
        Assert.InRange(kept.Length, 1, before.Length * 0.6);
        Assert.EndsWith(kept, before.ToString(), StringComparison.Ordinal);
        // The character before the kept part must be a newline, which proves that the cut fell
        // between two lines.
        Assert.Equal('\n', before[before.Length - kept.Length - 1]);
        Assert.NotEmpty(player.Events("old"));
    }

    private static string DiaryPath(Player player) => Path.Combine(player.DataFolder, AnalyticsFile.Name);
}
