/*
 * Connects a figure cell to DollManager, using the doll's unique id to request, find and unload
 * it. The inherited Place scales the doll to the cell and asks FindFeet where the shadow goes.
 */
namespace KvGame;

/// <summary>The cell of an assembled doll.</summary>
public sealed class DollContainer() : FigureContainer<DollContainer, Doll>("Doll")
{
    public event Action<DollContainer>? OnCustomButtonClicked;

    public required Button CustomButton { get; init; }

    public string DollUniqueId => Id;

    public bool IsLoadingDoll => IsLoading;

    public bool IsDollLoaded => IsLoaded;

    public Doll? ChildDoll => Item;

    /// <summary>
    /// The largest scale tried; the base steps down from it in twentieths. At 1, a doll 3 high in a
    /// room of 1.75 fails at 0.6 (1.8) and fits at 0.55 (1.65), if its width fits too.
    /// </summary>
    protected override float DefaultScale => Game.Config.Doll.DefaultScale;

    protected override Button ActionButton => CustomButton;

    private static DollManager Manager => DollManager.Instance;

    public void SetDollUniqueId(string id) => SetId(id);

    public IEnumerator LoadDollAsync() => LoadAsync();

    public void UnloadDoll() => Unload();

    public void ShowDoll() => SetItemVisible(true);

    public void HideDoll() => SetItemVisible(false);

    protected override void OnInit()
    {
        // Needed for the favourite switch's event and for hiding the loading image at the start.
        base.OnInit();
        CustomButton.Clicked += () => OnCustomButtonClicked?.Invoke(this);
    }

    protected override Routine[] StartLoads() => [Manager.Dolls.Request(Id)];

    protected override Doll? FindItem() => Manager.GetDoll(Id);

    protected override void Release(Doll doll) => Manager.UnloadDoll(Id);

    protected override Vector3 FindFeet(Doll doll, float height) => doll.BasePoint.Position;
}
