/*
 * Prepares the inventory panel for edit mode and slides it in and out. InitInventory moves the
 * panel down to its hidden place and remembers that place, and SlideInventoryPanel then tweens
 * between it and the raised position. The loading setters and tab members give outside callers
 * access to the panel's parts.
 */
namespace KvGame;

// The edit mode: the trays and the save button.
public sealed partial class GalleryUIScreen
{
    private const float SlideDuration = 0.5f;
    private const float SlideInHeights = 3;

    // Anchored and not local, so that the panel keeps its place when the banner's room is given back.
    private Vector2 defaultInventoryPanelPosition;

    public event Action? OnSaveButtonClicked;

    public required Button SaveButton { get; init; }
    public required ShowcaseInventoryPanel InventoryPanel { get; init; }

    public TabGroup InventoryTabGroup => InventoryPanel.TabGroup;
    public TabButton DollSeriesTabButton => InventoryPanel.DollSeriesTabButton;
    public TabButton DollSpecialTabButton => InventoryPanel.DollSpecialTabButton;
    public TabButton ToySeriesTabButton => InventoryPanel.ToySeriesTabButton;
    public DollInventory DollSeriesInventory => InventoryPanel.DollSeriesInventory;
    public DollInventory DollSpecialInventory => InventoryPanel.DollSpecialInventory;
    public ToyInventory ToySeriesInventory => InventoryPanel.ToySeriesInventory;

    /// <summary>
    /// Three panel heights, so a panel 200 high travels 600.
    /// </summary>
    private Vector2 InventorySlide => new(0, SlideInHeights * InventoryPanel.LayoutRect.Size.Y);

    public void SetSaveButtonActive(bool active) => SaveButton.Node.SetActive(active);
    public void SetDollSeriesLoadingActive(bool active) => InventoryPanel.DollSeriesLoadingObject.SetActive(active);
    public void SetDollSpecialLoadingActive(bool active) => InventoryPanel.DollSpecialLoadingObject.SetActive(active);
    public void SetToySeriesLoadingActive(bool active) => InventoryPanel.ToySeriesLoadingObject.SetActive(active);
    public void SwitchInventoryTab(int index) => InventoryTabGroup.SwitchTab(index);

    private void InitInventory()
    {
        DollSeriesInventory.Init();
        DollSpecialInventory.Init();
        ToySeriesInventory.Init();
        InventoryTabGroup.Init();
        // The compound assignment moves the panel and yields its new position, so the stored
        // default is the hidden place, not the laid-out one. With a laid-out y of 100 and a slide
        // of 600, it stores -500, and sliding up returns to 100. Running this twice would lower
        // the panel twice.
        defaultInventoryPanelPosition = InventoryPanel.LayoutRect.AnchoredPosition -= InventorySlide;
        SetSaveButtonActive(false);
        SetDollSeriesLoadingActive(false);
        SetDollSpecialLoadingActive(false);
        SetToySeriesLoadingActive(false);
    }

    private void SlideInventoryPanel(bool isUp)
    {
        var panel = InventoryPanel.LayoutRect;
        var place = defaultInventoryPanelPosition + (isUp ? InventorySlide : Vector2.Zero);
        // Stops a slide still under way, so reversing direction starts from wherever the panel is
        // now.
        Tween.Kill(panel);
        panel.TweenAnchoredPosition(place, SlideDuration).WithId(panel);
    }
}
