namespace Pelmora.Engine.Services;

/// <summary>What the game tells the store about a purchase that it was handed.</summary>
public enum DeliveryResult
{
    Complete,
    Pending,
}
