namespace Pelmora.Desktop.Services;

/// <summary>What stands between the game and a service: answers take a moment, and some do not get through.</summary>
internal sealed class ServiceLine
{
    private const float Latency = 0.1f;

    public Outage Outages { get; set; }

    public static Task Pause() => Tasks.Delay(Latency);

    public static void Answer(Action answer) => Tween.Delay(Latency, answer);

    public bool IsDown(Outage anyOf) => (Outages & anyOf) != Outage.None;

    /// <summary>An error's message while the outage lasts, and otherwise null.</summary>
    public string? ErrorOf(Outage outage) => IsDown(outage) ? $"{outage}Unavailable" : null;
}
