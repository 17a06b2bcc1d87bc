namespace KvGame;

/// <summary>A tab's button and the page that it shows.</summary>
public sealed class Tab(TabButton button, Node page)
{
    public readonly TabButton button = button;
    public readonly Node page = page;
}
