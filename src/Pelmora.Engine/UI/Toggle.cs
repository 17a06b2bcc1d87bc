namespace Pelmora.Engine.UI;

/// <summary>A widget that a click switches on or off.</summary>
public sealed class Toggle : Widget
{
    private bool isOn;

    /// <summary>Raised with the new state, whether a click or code changed it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        RefreshLook();
    }

    internal override void Click() => IsOn = !IsOn;
}
