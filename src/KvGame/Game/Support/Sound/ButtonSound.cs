namespace KvGame;

/// <summary>Plays a sound when the button on the same object is clicked.</summary>
public sealed class ButtonSound : KvBaseObject
{
    public required AudioClip? ClickSound { get; init; }

    public void OnButtonClick() => AudioManager.Instance.PlayOneShotSFX(ClickSound);

    protected override void OnEnabled() => Node.Get<Button>()?.Clicked += OnButtonClick;

    protected override void OnDisabled() => Node.Get<Button>()?.Clicked -= OnButtonClick;
}
