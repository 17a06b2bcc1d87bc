namespace KvGame;

/// <summary>The button of a tab, with one look for when its page is shown and one for when it is not.</summary>
public sealed class TabButton : KvBaseObject
{
    private const int Unset = -1;

    public event Action<TabButton>? OnTabClicked;

    public required Button Button { get; init; }
    public Node? ActiveObject { get; init; }
    public Node? IdleObject { get; init; }
    public AudioClip? ClickSound { get; init; }

    public int TabIndex { get; private set; } = Unset;

    public void SetIndex(int index)
    {
        if (TabIndex == Unset)
            TabIndex = index;
    }

    public void SetActive() => SetLook(isActive: true);

    public void SetIdle() => SetLook(isActive: false);

    public void OnButtonClick()
    {
        AudioManager.Instance.PlayOneShotSFX(ClickSound);
        OnTabClicked?.Invoke(this);
    }

    protected override void OnInit() => Button.Clicked += OnButtonClick;

    protected override void OnDestroyed() => Button.Clicked -= OnButtonClick;

    private void SetLook(bool isActive)
    {
        ActiveObject?.SetActive(isActive);
        IdleObject?.SetActive(!isActive);
    }
}
