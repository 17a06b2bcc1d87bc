/*
 * Switches a hint's object, animation and particles on and off together, each of them optional.
 */
namespace KvGame;

/// <summary>An animated hint of where to tap or drag.</summary>
public sealed class GuestureGuide : KvBaseObject
{
    public Node? GuestureObject { get; init; }
    public Animator? GuestureAnimation { get; init; }
    public ParticleEmitter? GuestureEffect { get; init; }
    public bool PlayAutomatically { get; init; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        SetPlaying(true);
        GuestureEffect?.Play();
    }

    public void Stop()
    {
        SetPlaying(false);
        GuestureEffect?.Stop();
    }

    /// <summary>
    /// Cancels the scale inherited from parents: under a parent scaled by 2 it becomes 0.5.
    /// </summary>
    protected override void OnInit() => Node.LocalScale = Vector3.One.Over(Node.WorldScale);

    protected override void OnEnabled()
    {
        // Stopping explicitly hides a hint object that was left active in its setup.
        if (PlayAutomatically)
            Play();
        else
            Stop();
    }

    private void SetPlaying(bool isPlaying)
    {
        IsPlaying = isPlaying;
        GuestureObject?.SetActive(isPlaying);
        GuestureAnimation?.IsEnabled = isPlaying;
    }
}
