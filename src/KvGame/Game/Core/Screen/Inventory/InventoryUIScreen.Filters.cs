/*
 * Turns the toggles of two filter bars into a separate event for each filter and tab. OnShow calls
 * ListenToFilters, which wires each toggle through ListenForOn, and that passes on only the change
 * to on. The two switch methods work the other way, from a filter to its bar.
 */
namespace KvGame;

// The filter toggles of the doll tab and the toy tab.
public sealed partial class InventoryUIScreen
{
    public event Action? OnDollFilterAllToggleClicked;
    public event Action? OnDollFilterFavToggleClicked;
    public event Action? OnDollFilterUnusedToggleClicked;
    public event Action? OnDollFilterUsedToggleClicked;
    public event Action? OnDollFilterSeriesToggleClicked;
    public event Action? OnDollFilterSpecialToggleClicked;

    public event Action? OnToyFilterAllToggleClicked;
    public event Action? OnToyFilterFavToggleClicked;
    public event Action? OnToyFilterUnusedToggleClicked;
    public event Action? OnToyFilterUsedToggleClicked;
    public event Action? OnToyFilterSeriesToggleClicked;
    public event Action? OnToyFilterSpecialToggleClicked;

    public required FilterBar DollFilters { get; init; }
    public required FilterBar ToyFilters { get; init; }

    public void SwitchDollFillterToggle(DollFilter filter) => DollFilters.Switch(filter);

    /// <summary>
    /// Both bars are keyed by DollFilter. The cast keeps the number and changes only the type, so
    /// the two enums must give matching filters the same number; a value inserted in one alone
    /// would pick the wrong toggle.
    /// </summary>
    public void SwitchToyFillterToggle(ToyFilter filter) => ToyFilters.Switch((DollFilter)filter);

    private void ListenToFilters()
    {
        ListenForOn(DollFilters[DollFilter.All], () => OnDollFilterAllToggleClicked?.Invoke());
        ListenForOn(DollFilters[DollFilter.Favorite], () => OnDollFilterFavToggleClicked?.Invoke());
        ListenForOn(DollFilters[DollFilter.Unused], () => OnDollFilterUnusedToggleClicked?.Invoke());
        ListenForOn(DollFilters[DollFilter.Used], () => OnDollFilterUsedToggleClicked?.Invoke());
        ListenForOn(DollFilters[DollFilter.Series], () => OnDollFilterSeriesToggleClicked?.Invoke());
        ListenForOn(DollFilters[DollFilter.Special], () => OnDollFilterSpecialToggleClicked?.Invoke());

        // The keys are DollFilter values here too, yet the events are the toy ones: Favorite on
        // this bar raises OnToyFilterFavToggleClicked.
        ListenForOn(ToyFilters[DollFilter.All], () => OnToyFilterAllToggleClicked?.Invoke());
        ListenForOn(ToyFilters[DollFilter.Favorite], () => OnToyFilterFavToggleClicked?.Invoke());
        ListenForOn(ToyFilters[DollFilter.Unused], () => OnToyFilterUnusedToggleClicked?.Invoke());
        ListenForOn(ToyFilters[DollFilter.Used], () => OnToyFilterUsedToggleClicked?.Invoke());
        ListenForOn(ToyFilters[DollFilter.Series], () => OnToyFilterSeriesToggleClicked?.Invoke());
        ListenForOn(ToyFilters[DollFilter.Special], () => OnToyFilterSpecialToggleClicked?.Invoke());
    }

    /// <summary>
    /// Moving between toggles can report two changes, the old one going off and the new one on.
    /// Ignoring the first keeps one tap from setting a filter twice.
    /// </summary>
    private void ListenForOn(Toggle toggle, Action listener) => Listen(toggle, isOn =>
    {
        if (isOn)
            listener();
    });
}
