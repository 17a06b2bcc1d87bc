namespace Pelmora.Engine.UI;

/// <summary>A widget that reports its clicks.</summary>
public sealed class Button : Widget
{
    public event Action? Clicked;

    internal override void Click() => Clicked?.Invoke();
}
