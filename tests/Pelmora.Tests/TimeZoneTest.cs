namespace Pelmora.Tests;

/// <summary>A test that travels. It runs alone, because the time zone belongs to the whole process.</summary>
[Collection(nameof(TimeZoneTest))]
[CollectionDefinition(nameof(TimeZoneTest), DisableParallelization = true)]
public abstract class TimeZoneTest : IDisposable
{
    private readonly string? ownZone = Environment.GetEnvironmentVariable("TZ");

    public void Dispose() => TravelTo(ownZone);

    protected static void TravelTo(string? zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }
}
