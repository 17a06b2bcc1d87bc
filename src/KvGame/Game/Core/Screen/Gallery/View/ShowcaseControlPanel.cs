/*
 * Declares no logic of its own: the widgets must be supplied at construction and the references
 * stay fixed, so a change of state is made on the widgets themselves.
 */
namespace KvGame;

/// <summary>The widgets under a showcase that the player owns.</summary>
public sealed class ShowcaseControlPanel : KvUIElement
{
    public required Button ViewModeButton { get; init; }
    public required Button EditModeButton { get; init; }
    public required CanvasGroup LiveCanvasGruop { get; init; }
    public required Button LiveButton { get; init; }
    public required Button LiveDisableButton { get; init; }
    public required Label LiveCooldownText { get; init; }
    public required Node EmptyHint { get; init; }
}
