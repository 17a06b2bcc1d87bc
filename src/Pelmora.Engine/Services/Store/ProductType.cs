namespace Pelmora.Engine.Services;

/// <summary>Whether a store product can be bought again.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
