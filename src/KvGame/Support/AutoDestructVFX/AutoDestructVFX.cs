/// <summary>Removes a particle effect once it has played out, or as soon as it is hidden.</summary>
public sealed class AutoDestructVFX : Component
{
    public bool OnlyDeactivate;

    private static readonly Wait CheckInterval = Wait.Seconds(0.5f);

    protected override void OnEnable() => StartRoutine(RemoveWhenFinished());

    protected override void OnDisable() => Node.Destroy();

    private IEnumerator RemoveWhenFinished()
    {
        if (Node.Get<ParticleEmitter>() is not { } emitter)
            yield break;

        do
            yield return CheckInterval;
        while (emitter.IsAlive);

        if (OnlyDeactivate)
            Node.SetActive(false);
        else
            Node.Destroy();
    }
}
