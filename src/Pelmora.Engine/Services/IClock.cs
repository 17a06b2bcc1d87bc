namespace Pelmora.Engine.Services;

/// <summary>Local time that never runs backwards, whatever is done to the device's clock.</summary>
public interface IClock
{
    /// <summary>With its offset, so that sums and comparisons hold across a change to or from summer time.</summary>
    DateTimeOffset Now { get; }

    /// <summary>The device's own local time, for names and never for timers.</summary>
    DateTime DeviceNow { get; }
}
