/// <summary>Switches the engine's own reporting off when the game loads.</summary>
public static class DisableEngineAnalytics
{
    public static void Apply(World world)
    {
        world.Log("Engine analytics are off.");
        var telemetry = world.Telemetry;
        telemetry.UsageAnalytics = telemetry.DeviceStatistics = telemetry.StartsOnLaunch = telemetry.PerformanceReporting = false;
        telemetry.LimitsUserTracking = true;
    }
}
