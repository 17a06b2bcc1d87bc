namespace Pelmora.Engine;

/// <summary>What the engine may report about itself. It has nothing that sends; these only record the game's wish.</summary>
public sealed class Telemetry
{
    public bool UsageAnalytics { get; set; } = true;

    public bool DeviceStatistics { get; set; } = true;

    public bool StartsOnLaunch { get; set; } = true;

    public bool LimitsUserTracking { get; set; }

    public bool PerformanceReporting { get; set; } = true;
}
