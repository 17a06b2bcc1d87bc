/*
 * Plays the part of a store: it prices the products it is given, asks the player through
 * PurchaseSheet and reports the result to its client. Start comes first, as it sets the client and
 * the product list that the other calls use. Ids of non-consumable products are kept in a file,
 * from which both Start and Restore deliver them again.
 */
namespace Pelmora.Desktop.Services;

/// <summary>A store that charges nothing. It remembers one-time products by itself, so they outlive a lost save.</summary>
internal sealed class TestStore(IHost host, ServiceLine line) : IStore, IStoreCounter, IPurchaseRestorer
{
    private const string UsualPrice = "$0.99";

    private static readonly Dictionary<string, string> Prices = new()
    {
        ["com.example.pelmora.noads"] = "$2.99",
        ["com.example.pelmora.bundle"] = "$4.99",
        ["com.example.pelmora.coins.medium"] = "$2.49",
        ["com.example.pelmora.coins.large"] = "$6.99",
    };

    private readonly ServiceFile<string[]> ownedFile = new(host, "test-store.json");
    private IStoreClient client = null!;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    private string[] OwnedIds => ownedFile.Read() ?? [];

    public void Start(IReadOnlyList<ProductDefinition> products, IStoreClient client) => ServiceLine.Answer(() =>
    {
        if (line.IsDown(Outage.StoreStart | Outage.Connection))
        {
            client.OnInitializeFailed(StoreFailure.Unreachable, "The test store did not answer.");
            return;
        }

        // Client and Products are set before OnInitialized, so that a client which reads Products
        // within that call finds them filled.
        this.client = client;
        Products = [.. products.Select(wanted => new StoreProduct(wanted.Id, wanted.Type, PriceOf(wanted.Id)))];
        client.OnInitialized(this, this);
        DeliverOwned();
    });

    public void Purchase(StoreProduct product) => ServiceLine.Answer(() => PurchaseSheet.Show(product, isConfirmed =>
    {
        if (!isConfirmed)
            client.OnPurchaseFailed(product, StoreFailure.Cancelled);
        else if (line.IsDown(Outage.Purchase | Outage.Connection))
            client.OnPurchaseFailed(product, new PurchaseFailure(StoreFailure.Declined, "The test store declined."));
        else
            Sell(product);
    }));

    public void Restore(Action<bool, string?> done) => ServiceLine.Answer(() =>
    {
        // Restore's own outage is asked about first, so its message wins when the connection is
        // down too. Null means that neither is.
        var error = line.ErrorOf(Outage.Restore) ?? line.ErrorOf(Outage.Connection);
        if (error is null)
            DeliverOwned();
        done(error is null, error);
    });

    private static string PriceOf(string productId) => Prices.GetValueOrDefault(productId, UsualPrice);

    // Noted before it is handed over: if the game dies in between, the next start delivers it.
    private void Sell(StoreProduct product)
    {
        // Union keeps each id once, so buying the same product again does not lengthen the list.
        // Other product types skip the file and are handed over only here.
        if (product.Type == ProductType.NonConsumable)
            ownedFile.Write([.. OwnedIds.Union([product.Id])]);
        client.ProcessPurchase(product);
    }

    private void DeliverOwned()
    {
        // Goes by Products, so an owned id that is not on offer is passed over but stays in the
        // file.
        foreach (var product in Products.IntersectBy(OwnedIds, product => product.Id))
            client.ProcessPurchase(product);
    }
}
