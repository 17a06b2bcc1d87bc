/*
 * Shows one of three nodes for the state it is given and passes clicks on through an event. No
 * field keeps the state, so it can be read only from which node is active.
 */
namespace KvGame;

/// <summary>The button on a vending machine, with one look for each of its states.</summary>
public sealed class DollVendingMachineRollButton : KvTouchable
{
    public enum ButtonState
    {
        Available,
        NotAvailable,
        Rolling,
    }

    public event Action? OnButtonClicked;

    public required Node AvailableObject { get; init; }
    public required Node NotAvailableObject { get; init; }
    public required Node RollingObject { get; init; }

    public void SetButtonState(ButtonState state)
    {
        // One comparison at most is true, so Rolling turns the first two nodes off and the third
        // on.
        AvailableObject.SetActive(state == ButtonState.Available);
        NotAvailableObject.SetActive(state == ButtonState.NotAvailable);
        RollingObject.SetActive(state == ButtonState.Rolling);
    }

    protected override void OnInit()
    {
        allowDrag = false;
        SetButtonState(ButtonState.NotAvailable);
    }

    protected override void OnClick() => OnButtonClicked?.Invoke();
}
