namespace Pelmora.Engine.UI;

/// <summary>A rectangle that can be clicked. Its look hangs below it, from the kit, and follows its state.</summary>
public abstract class Widget : Graphic
{
    protected Widget() => IsPointerTarget = true;

    /// <summary>Raised whenever the widget should look different, and when it is enabled.</summary>
    public event Action? LookChanged;

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            RefreshLook();
        }
    } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Whether a click would count now: the widget is shown, usable, and in no locked group.</summary>
    public bool CanInteract =>
        IsInteractable && IsActiveAndEnabled && CanvasGroup.All(Node, static group => group.IsInteractable);

    internal void SetPressed(bool isPressed)
    {
        IsPressed = isPressed;
        RefreshLook();
    }

    internal abstract void Click();

    protected void RefreshLook() => LookChanged?.Invoke();

    protected override void OnEnable() => SetPressed(false);
}
