namespace KvGame;

/// <summary>How a tab of the album wants its dolls' cards held up and put back.</summary>
public interface IDollCardTab
{
    /// <summary>The local scale of a card that is held up.</summary>
    float DollCardDisplayScale { get; }

    /// <summary>The world scale at which a card lands in its cell.</summary>
    float DollCardCollectScale { get; }

    float DollCardDisplayDuration { get; }
    float DollCardCollectDuration { get; }
    AudioClip DisplayCollectibleDollMusic { get; }
    AudioClip DisplayCollectibleDollSound { get; }
    Func<Node> CollectDollEffect { get; }
    AudioClip CollectDollSound { get; }
}
