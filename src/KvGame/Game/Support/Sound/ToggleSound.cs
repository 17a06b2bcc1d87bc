namespace KvGame;

/// <summary>Plays a sound when the toggle on the same object changes.</summary>
public sealed class ToggleSound : KvBaseObject
{
    public required AudioClip? ToggleOnSound { get; init; }

    public required AudioClip? ToggleOffSound { get; init; }

    public void OnToggleChanged(bool isOn) => AudioManager.Instance.PlayOneShotSFX(isOn ? ToggleOnSound : ToggleOffSound);

    protected override void OnEnabled() => Node.Get<Toggle>()?.Changed += OnToggleChanged;

    protected override void OnDisabled() => Node.Get<Toggle>()?.Changed -= OnToggleChanged;
}
