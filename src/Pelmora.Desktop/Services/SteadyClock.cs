namespace Pelmora.Desktop.Services;

/// <summary>The device's local time, except that when it is put back the game's time carries on from where it was.</summary>
internal sealed class SteadyClock : IClock
{
    private static readonly TimeSpan RememberEvery = TimeSpan.FromSeconds(30);

    private readonly TimeProvider device;
    private readonly ServiceFile<Reading> file;
    private DateTimeOffset last;
    private DateTimeOffset lastOnDevice;
    private DateTimeOffset remembered;

    public SteadyClock(TimeProvider device, IHost host)
    {
        (this.device, file) = (device, new(host, "clock.json"));
        if (file.Read() is { } reading)
            (last, lastOnDevice) = reading;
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

    private void Advance()
    {
        var onDevice = device.GetUtcNow();
        var (step, lag) = (onDevice - lastOnDevice, last - onDevice);

        // A device that is behind still tells how much time has passed, unless it leaps most of the way back to the
        // game's time: then it is being put right. Once it has caught up, it is believed again.
        if (lag <= TimeSpan.Zero)
            last = onDevice;
        else if (step > TimeSpan.Zero && step < lag)
            last += step;
        lastOnDevice = onDevice;
    }

    private sealed record Reading(DateTimeOffset Game, DateTimeOffset Device);
}
