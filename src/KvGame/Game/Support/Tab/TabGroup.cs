namespace KvGame;

/// <summary>Tabs of which exactly one shows its page.</summary>
public sealed class TabGroup : KvBaseObject
{
    public event Action<TabGroup, int>? OnTabChanged;

    public required IReadOnlyList<Tab> Tabs { get; init; }
    public int StarterTab { get; init; }

    public int CurrentTabIndex { get; private set; } = -1;

    public void SwitchTab(int index)
    {
        // A screen picks its tab before it is shown, and a later initialisation would go back to the starter.
        Init();
        if (Tabs.At(index) is not { } tab)
            return;
        if (Tabs.At(CurrentTabIndex) is { } active)
            Close(active);
        CurrentTabIndex = index;
        tab.page.SetActive(true);
        tab.button.SetActive();
        OnTabChanged?.Invoke(this, index);
    }

    public void OnTabClicked(TabButton tabButton) => SwitchTab(tabButton.TabIndex);

    protected override void OnInit()
    {
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.button.SetIndex(index);
            tab.button.OnTabClicked += OnTabClicked;
            Close(tab);
        }
        SwitchTab(StarterTab);
    }

    protected override void OnDestroyed()
    {
        foreach (var tab in Tabs)
            tab.button.OnTabClicked -= OnTabClicked;
    }

    private static void Close(Tab tab)
    {
        tab.page.SetActive(false);
        tab.button.SetIdle();
    }
}
