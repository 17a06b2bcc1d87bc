/*
 * Groups two doll inventories and one toy inventory, each with a tab button and a loading node to
 * match. It declares no logic: the references are fixed at construction, and a new tray needs all
 * three of its pieces added here.
 */
namespace KvGame;

/// <summary>The trays of free dolls and toys, which slide in for editing.</summary>
public sealed class ShowcaseInventoryPanel : KvUIElement
{
    public required TabGroup TabGroup { get; init; }
    public required TabButton DollSeriesTabButton { get; init; }
    public required TabButton DollSpecialTabButton { get; init; }
    public required TabButton ToySeriesTabButton { get; init; }
    public required DollInventory DollSeriesInventory { get; init; }
    public required DollInventory DollSpecialInventory { get; init; }
    public required ToyInventory ToySeriesInventory { get; init; }
    public required Node DollSeriesLoadingObject { get; init; }
    public required Node DollSpecialLoadingObject { get; init; }
    public required Node ToySeriesLoadingObject { get; init; }
}
