namespace Pelmora.Engine.Services;

/// <summary>Why the store did not start, or did not sell.</summary>
public enum StoreFailure
{
    Unreachable,
    Cancelled,
    Declined,
}
