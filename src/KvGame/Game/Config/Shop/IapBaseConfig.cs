/*
 * Finds store products by their string id rather than by list position.
 */
namespace KvGame;

/// <summary>The products of the store.</summary>
public sealed class IapBaseConfig
{
    public IReadOnlyList<IapProductConfig> Products { get; init; } = [];
    public bool ParentalGate { get; init; }

    /// <summary>
    /// The first of any duplicates wins, and no match gives null.
    /// </summary>
    public IapProductConfig? GetIapProductConfig(string? productId) =>
        Products.FirstOrDefault(product => product.Id == productId);
}
