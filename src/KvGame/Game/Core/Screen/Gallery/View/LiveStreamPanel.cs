/*
 * Declares no logic of its own: the widgets are assigned once at construction, and their state is
 * changed through these references.
 */
namespace KvGame;

/// <summary>The widgets of a running live show.</summary>
public sealed class LiveStreamPanel : KvUIElement
{
    public required Button LikeButton { get; init; }
    public required Label TimerText { get; init; }
    public required Label ViewerText { get; init; }
    public required MessagePanel MessagePanel { get; init; }
    public required Node LikeEffectPoint { get; init; }
}
