namespace KvGame;

/// <summary>An effect and its sound, which nearly always go together.</summary>
public static class Feedback
{
    public static void Play(Func<Node>? effect, Vector3 position, AudioClip? sound)
    {
        UIManager.Instance.PlayOneShotVFX(effect, position);
        AudioManager.Instance.PlayOneShotSFX(sound);
    }
}
