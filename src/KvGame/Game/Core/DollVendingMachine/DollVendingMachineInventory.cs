/*
 * Keeps the stocked boxes by product id, which is also the index of the slot in
 * ProductPlacementPoints, and so must lie within that list. Adding and removing move the box's
 * node and then raise an event, so listeners see the finished change. The draw uses the same map
 * together with the secret id and its roll range, which have to be set beforehand.
 */
namespace KvGame;

/// <summary>The slots of a vending machine, and the draw among the boxes that stand in them.</summary>
public sealed class DollVendingMachineInventory : KvBaseObject
{
    private const float ReturnDuration = 0.5f;

    private readonly SortedDictionary<int, DollBox> products = [];
    private int secretProductId = -1;
    private IntRange secretDropRollRange;

    public event Action<int, DollBox>? OnProductAdded;
    public event Action<int, DollBox>? OnProductRemoved;

    public required IReadOnlyList<Node> ProductPlacementPoints { get; init; }

    public bool HasProduct() => products.Count > 0;
    public bool HasFullStock() => products.Count == ProductPlacementPoints.Count;
    public int GetProductCount() => products.Count;
    public DollBox? GetProduct(int productId) => products.GetValueOrDefault(productId);
    public void SetSecretProductId(int productId) => secretProductId = productId;
    public void SetSecretDropRollRange(IntRange range) => secretDropRollRange = range;

    /// <summary>Any stocked slot, or -1. The secret doll's comes only on its rolls, or when nothing else is left.</summary>
    public int GetRandomProductId()
    {
        List<int> candidates = [.. products.Keys];
        // Counted from the empty slots: with 9 slots and 6 boxes this is roll 9 - 6 + 1 = 4. A
        // slot that was never filled counts as a roll, too.
        var rollNumber = ProductPlacementPoints.Count - products.Count + 1;
        // A lone box skips this filter, so the secret one can still come last. With no secret,
        // removing -1 changes nothing.
        if (candidates.Count > 1 && !secretDropRollRange.Contains(rollNumber))
            candidates.Remove(secretProductId);
        return candidates.Count > 0 ? World.Random.Pick(candidates) : -1;
    }

    public void AddProducts(IReadOnlyDictionary<int, DollBox> dollBoxes, bool playAnimate)
    {
        foreach (var (productId, dollBox) in dollBoxes)
            AddProduct(productId, dollBox, playAnimate);
    }

    public void AddProduct(int productId, DollBox dollBox, bool playAnimate)
    {
        // A filled slot is left alone and raises no event, so the whole set can be offered again
        // and only missing boxes go in.
        if (!products.TryAdd(productId, dollBox))
            return;

        var node = dollBox.Node;
        // A return still under way would go on moving the box after it is placed anew.
        Tween.Kill(node);
        dollBox.SwitchRenderMode(DollBox.RenderMode.Box2D);
        dollBox.Lock();
        node.SetParent(ProductPlacementPoints[productId]);
        if (playAnimate)
        {
            node.LocalRotation = Quaternion.Identity;
            node.TweenLocalPosition(Vector3.Zero, ReturnDuration).WithId(node);
            node.TweenScale(1, ReturnDuration).WithId(node);
        }
        else
        {
            node.ResetPose();
        }

        OnProductAdded?.Invoke(productId, dollBox);
    }

    public void RemoveProduct(int productId)
    {
        if (!products.Remove(productId, out var dollBox))
            return;

        var point = ProductPlacementPoints[productId];
        dollBox.Node.SetParent(null);
        dollBox.Node.ResetPose(point.WorldScale.X);
        // Set after the reset, so that the box, now without a parent, stands where its slot is.
        dollBox.Node.Position = point.Position;
        OnProductRemoved?.Invoke(productId, dollBox);
    }

    public void RemoveAllProducts()
    {
        // Works on a copy of the keys, since removing from the dictionary while enumerating it
        // would throw.
        foreach (var productId in products.Keys.ToArray())
            RemoveProduct(productId);
    }
}
