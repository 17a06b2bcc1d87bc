namespace Pelmora.Engine.Services;

/// <summary>A store that has started: what it has, and a way to buy it.</summary>
public interface IStoreCounter
{
    IReadOnlyList<StoreProduct> Products { get; }

    void Purchase(StoreProduct product);
}
