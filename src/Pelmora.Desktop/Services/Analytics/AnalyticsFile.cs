using System.Text.Json;

namespace Pelmora.Desktop.Services;

/// <summary>Analytics that stay at home: one JSON line for each entry, in a file that forgets its older half when full.</summary>
internal sealed class AnalyticsFile(IHost host, IClock clock, LocalConsent consent, ServiceLine line) : IAnalytics
{
    public const string Name = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    private readonly string path = Path.Combine(host.DataFolder, Name);

    // Nothing may be kept about a child, so nothing is kept until the game has said that the player is none.
    private bool? isChildDirected;
    private bool isChecked;

    public bool IsCollecting { get; set; }

    public void CheckDependencies(Action<string?> done) => ServiceLine.Answer(() => done(line.ErrorOf(Outage.Analytics)));

    public void SetUserProperty(string name, string value)
    {
        if (name == IAnalytics.ChildDirected)
            isChildDirected = value != "false";
        Write("property", name, value);
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Write("event", name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));

    public void Write(string kind, string name, object value)
    {
        if (!IsCollecting || isChildDirected is not false || !consent.MayRecord)
            return;

        // A diary that the game could not have written is set aside before the first entry joins it.
        if (!isChecked)
            (isChecked, _) = (true, ReadLines());

        try
        {
            File.AppendAllLines(path, [JsonSerializer.Serialize(new { time = clock.Now, kind, name, value })]);
            if (new FileInfo(path).Length > MaxBytes && ReadLines() is { } lines)
                File.WriteAllLines(path, lines[(lines.Length / 2)..]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            host.Log($"Analytics > cannot write {path}: {error.Message}");
        }
    }

    /// <returns>Null when there is no diary, or none that can be read.</returns>
    private string[]? ReadLines() => SmallFile.Read(path, ParseLines, entry => host.Log($"Analytics > {entry}"));

    private static string[] ParseLines(string text)
    {
        string[] lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        foreach (var entry in lines)
            JsonDocument.Parse(entry).Dispose();
        return lines;
    }
}
