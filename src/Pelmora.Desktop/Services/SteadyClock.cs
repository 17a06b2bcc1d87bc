namespace Pelmora.Desktop.Services;

/// <summary>The device's local time, except that when it is put back the game's time carries on from where it was.</summary>
internal sealed class SteadyClock : IClock
{
    private static readonly TimeSpan RememberEvery = TimeSpan.FromSeconds(30);

    // Far more than a device is ever put back, and far less than would carry the game's time off the calendar.
    private static readonly TimeSpan FarthestApart = TimeSpan.FromDays(200 * 365.25);

    private readonly TimeProvider device;
    private readonly ServiceFile<Reading> file;
    private DateTimeOffset last;
    private DateTimeOffset lastOnDevice;
    private long lastTimestamp;
    private DateTimeOffset remembered;
    private Reading? unresumed;

    /// <param name="device">Its wall clock may be set to anything; its timestamps count the time that passes.</param>
    public SteadyClock(TimeProvider device, IHost host)
    {
        (this.device, file) = (device, new(host, "clock.json", IsWithinReach));
        lastTimestamp = device.GetTimestamp();
        unresumed = file.Read();
    }

    public DateTime DeviceNow => device.GetUtcNow().LocalDateTime;

    public DateTimeOffset Now
    {
        get
        {
            Advance();
            if (last - remembered >= RememberEvery)
                Remember();
            return last.ToLocalTime();
        }
    }

    public void Remember()
    {
        Advance();
        remembered = last;
        file.Write(new Reading(last, lastOnDevice));
    }

    // Within a run the timestamps tell how much time has passed, whatever is done to the wall clock, and however long
    // nobody asked. A device that is ahead is believed.
    private void Advance()
    {
        var (onDevice, timestamp) = (device.GetUtcNow(), device.GetTimestamp());
        if (unresumed is { } reading)
            last = ResumeFrom(reading, onDevice);
        else
            last = Max(onDevice, last + device.GetElapsedTime(lastTimestamp, timestamp));
        (lastOnDevice, lastTimestamp, unresumed) = (onDevice, timestamp, null);
    }

    // Between runs only the device can tell how much time has passed. While it is behind, it still does, unless it
    // leaps most of the way back to the game's time: then it is being put right.
    private static DateTimeOffset ResumeFrom(Reading reading, DateTimeOffset onDevice)
    {
        var (step, lag) = (onDevice - reading.Device, reading.Game - onDevice);
        return lag <= TimeSpan.Zero ? onDevice
            : step > TimeSpan.Zero && step < lag ? reading.Game + step
            : reading.Game;
    }

    private bool IsWithinReach(Reading reading)
    {
        var now = device.GetUtcNow();
        return (reading.Game - now).Duration() < FarthestApart && (reading.Device - now).Duration() < FarthestApart;
    }

    private static DateTimeOffset Max(DateTimeOffset one, DateTimeOffset other) => one > other ? one : other;

    private sealed record Reading(DateTimeOffset Game, DateTimeOffset Device);
}
