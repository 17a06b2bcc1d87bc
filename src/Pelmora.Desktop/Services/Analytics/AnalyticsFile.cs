using System.Text.Json;

namespace Pelmora.Desktop.Services;

/// <summary>Analytics that stay at home: one JSON line for each entry, in a file that forgets its older half when full.</summary>
internal sealed class AnalyticsFile(IHost host, IClock clock, LocalConsent consent, ServiceLine line) : IAnalytics
{
    public const string Name = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    private readonly DiaryFile diary = new(Path.Combine(host.DataFolder, Name), MaxBytes, entry => host.Log($"Analytics > {entry}"));

    // Nothing may be kept about a child, so nothing is kept until the game has said that the player is none.
    private bool? isChildDirected;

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
        if (IsCollecting && isChildDirected is false && consent.MayRecord)
            diary.Add(JsonSerializer.Serialize(new { time = clock.Now, kind, name, value }));
    }
}
