namespace Pelmora.Engine.Services;

/// <summary>Sells products for money.</summary>
public interface IStore
{
    /// <summary>The client hears the outcome in a later frame, and every delivery from then on.</summary>
    void Start(IReadOnlyList<ProductDefinition> products, IStoreClient client);
}
