/*
 * Switches a node on or off together with its visible flag, then runs the hook and the event.
 * Repeated calls are not filtered: a second Show raises the event again. The flag starts as false,
 * whatever state the node is in.
 */
namespace KvGame;

/// <summary>A piece of UI that is shown and hidden as a whole.</summary>
public class KvUIElement : KvBaseObject, IShowable
{
    public event Action<KvUIElement>? OnShowEvent;

    public event Action<KvUIElement>? OnHideEvent;

    public RectNode LayoutRect
    {
        get
        {
            // Lets an element be laid out while still inactive, with its initialisation done
            // first.
            Init();
            return this.RectNode();
        }
    }

    public bool IsVisible { get; private set; }

    public void Show()
    {
        IsVisible = true;
        Node.SetActive(true);
        OnShow();
        OnShowEvent?.Invoke(this);
    }

    public void Hide()
    {
        IsVisible = false;
        Node.SetActive(false);
        OnHide();
        OnHideEvent?.Invoke(this);
    }

    public void SetVisible(bool isVisible)
    {
        if (isVisible)
            Show();
        else
            Hide();
    }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }
}
