namespace KvGame;

/// <summary>A tab's filter toggles. The one that is on takes no taps, so it is only ever switched off by another.</summary>
public sealed class FilterBar(IReadOnlyDictionary<DollFilter, Toggle> toggles)
{
    public Toggle this[DollFilter filter] => toggles[filter];

    public void Switch(DollFilter current)
    {
        foreach (var (filter, toggle) in toggles)
            (toggle.IsOn, toggle.IsInteractable) = (filter == current, filter != current);
    }
}
