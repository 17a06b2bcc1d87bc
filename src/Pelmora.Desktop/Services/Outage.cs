namespace Pelmora.Desktop.Services;

/// <summary>What the stand-ins can be told to get wrong, as real services do from time to time.</summary>
[Flags]
public enum Outage
{
    None = 0,

    /// <summary>Takes the adverts and the store with it.</summary>
    Connection = 1 << 0,
    Adverts = 1 << 1,
    ConsentUpdate = 1 << 2,
    ConsentForm = 1 << 3,
    Analytics = 1 << 4,
    NotificationPermission = 1 << 5,
    Subscription = 1 << 6,
    StoreStart = 1 << 7,
    Purchase = 1 << 8,
    Restore = 1 << 9,
    ReviewRequest = 1 << 10,
    ReviewLaunch = 1 << 11,
}
