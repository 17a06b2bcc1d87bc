namespace Pelmora.Desktop.Services;

/// <summary>The device's local time, except that when it is put back the game's time carries on from where it was.</summary>
internal sealed class SteadyClock : IClock
{
    private static readonly TimeSpan RememberEvery = TimeSpan.FromSeconds(30);

    private readonly TimeProvider device;
    private readonly ServiceFile<Reading> file;
    private DateTime last;
    private DateTime lastOnDevice;
    private DateTime remembered;

    public SteadyClock(TimeProvider device, IHost host)
    {
        (this.device, file) = (device, new(host, "clock.json"));

        // Kept as instants, like the timers in the save, so that both move together to another time zone.
        if (file.Read() is { } reading)
            (last, lastOnDevice) = (reading.Game.LocalDateTime, reading.Device.LocalDateTime);
    }

    public DateTime DeviceNow => device.GetUtcNow().LocalDateTime;

    public DateTime Now
    {
        get
        {
            Advance();
            if (last - remembered >= RememberEvery)
                Remember();
            return last;
        }
    }

    public void Remember()
    {
        Advance();
        remembered = last;
        file.Write(new Reading(last, lastOnDevice));
    }

    // A device that is behind still tells how much time has passed. Once it has caught up, it is believed again.
    private void Advance()
    {
        var onDevice = DeviceNow;
        if (onDevice >= last)
            last = onDevice;
        else if (onDevice > lastOnDevice)
            last += onDevice - lastOnDevice;
        lastOnDevice = onDevice;
    }

    private sealed record Reading(DateTimeOffset Game, DateTimeOffset Device);
}
