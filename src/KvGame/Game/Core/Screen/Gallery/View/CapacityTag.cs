namespace KvGame;

/// <summary>How many dolls, or how many toys, a showcase has room for. With room for none it is left off the plaque.</summary>
public sealed class CapacityTag : KvUIElement
{
    public required Label CountText { get; init; }

    public void SetCapacity(int capacity)
    {
        CountText.Text = $"{capacity}";
        SetVisible(capacity > 0);
    }
}
