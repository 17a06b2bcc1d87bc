using System.Text.Json.Nodes;
using Pelmora.Desktop.Services;

namespace Pelmora.Playtest;

// The services are those of the window; only the device and its clock are the player's own. All are new with each run.
public sealed partial class Player
{
    /// <summary>Set its outages to make a service fail.</summary>
    public LocalServices Services { get; private set; } = null!;

    public HeadlessDevice Device { get; private set; } = null!;

    /// <summary>What the run would have written to standard error.</summary>
    public StringWriter Errors { get; private set; } = null!;

    /// <summary>The parameters of each analytics event of a name, over all runs, oldest first.</summary>
    public IReadOnlyList<JsonNode> Events(string name) =>
        [.. Analytics().Where(entry => $"{entry["name"]}" == name).Select(entry => entry["value"]!)];

    /// <summary>Every line of the analytics file.</summary>
    public IEnumerable<JsonNode> Analytics() =>
        Directory.GetFiles(DataFolder, "analytics.jsonl").SelectMany(File.ReadAllLines).Select(line => JsonNode.Parse(line)!);

    private void InstallServices()
    {
        (Device, Errors) = (new HeadlessDevice(DataFolder), new StringWriter());
        Services = LocalServices.Install(World, Device, new HandDrivenTime(this), Errors);
    }

    private sealed class HandDrivenTime(Player player) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => player.DeviceTime.ToUniversalTime();

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => player.Uptime.Ticks;
    }
}
