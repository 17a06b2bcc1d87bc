namespace Pelmora.Engine.Services;

/// <summary>Local time that never runs backwards, whatever is done to the device's clock.</summary>
public interface IClock
{
    DateTime Now { get; }

    /// <summary>The device's own local time, for names and never for timers.</summary>
    DateTime DeviceNow { get; }
}
