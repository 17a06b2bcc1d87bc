/*
 * Ties the figure cell to toys, with a sell button as its action. Toys are requested, fetched and
 * unloaded through the toy manager by unique id.
 */
namespace KvGame;

/// <summary>The cell of an owned toy.</summary>
public sealed class ToyContainer() : FigureContainer<ToyContainer, Toy>("Toy")
{
    public event Action<ToyContainer>? OnSellButtonClicked;

    public required Button SellButton { get; init; }

    public string ToyUniqueId => Id;

    public bool IsLoadingToy => IsLoading;

    public bool IsToyLoaded => IsLoaded;

    public Toy? ChildToy => Item;

    protected override float DefaultScale => Game.Config.Toy.DefaultScale;

    protected override Button ActionButton => SellButton;

    private static ToyManager Manager => ToyManager.Instance;

    public void SetToyUniqueId(string id) => SetId(id);

    public IEnumerator LoadToyAsync() => LoadAsync();

    public void UnloadToy() => Unload();

    public void RefreshToy() => Refresh();

    public void ShowToy() => SetItemVisible(true);

    public void HideToy() => SetItemVisible(false);

    protected override void OnInit()
    {
        base.OnInit();
        // The event is read at click time, so handlers added after this still run, and a click
        // with none does nothing.
        SellButton.Clicked += () => OnSellButtonClicked?.Invoke(this);
    }

    protected override Routine[] StartLoads() => [Manager.Toys.Request(Id)];

    protected override Toy? FindItem() => Manager.GetToy(Id);

    protected override void Release(Toy toy) => Manager.UnloadToy(Id);

    /// <summary>
    /// Half the height below the toy's centre, taken in the cell's own space: a toy at y 3 with
    /// height 2 has its feet at y 2 before the conversion to world space.
    /// </summary>
    protected override Vector3 FindFeet(Toy toy, float height) =>
        Node.ToWorld(toy.Node.LocalPosition - new Vector3(0, height / 2, 0));
}
