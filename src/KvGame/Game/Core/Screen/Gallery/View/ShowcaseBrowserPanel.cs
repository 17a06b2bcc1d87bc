namespace KvGame;

/// <summary>The widgets that move along the strip of showcases and describe the current one.</summary>
public sealed class ShowcaseBrowserPanel : KvUIElement
{
    public required Button NextButton { get; init; }
    public required Button PrevButton { get; init; }
    public required Button MainShowcaseButton { get; init; }
    public required Button SubShowcaseButton { get; init; }
    public required Label NameText { get; init; }
    public required CapacityTag DollCapacity { get; init; }
    public required CapacityTag ToyCapacity { get; init; }
}
