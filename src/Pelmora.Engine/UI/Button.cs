namespace Pelmora.Engine.UI;

/// <summary>A widget that reports its clicks.</summary>
public sealed class Button : Widget
{
    /// <summary>Raised just before <see cref="Clicked"/>, for a listener that comes late and must still act first.</summary>
    public event Action? Clicking;

    public event Action? Clicked;

    internal override void Click()
    {
        Clicking?.Invoke();
        Clicked?.Invoke();
    }
}
