namespace KvGame;

/// <summary>The sounds of handling a doll, part or toy that has no clips of its own.</summary>
public abstract record TouchSoundsConfig
{
    public AudioClip? TouchStartSound { get; init; }
    public AudioClip? TouchEndSound { get; init; }
    public AudioClip? AttachSound { get; init; }
    public AudioClip? DetachSound { get; init; }
}
