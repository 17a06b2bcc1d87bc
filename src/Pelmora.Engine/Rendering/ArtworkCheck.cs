using System.Runtime.CompilerServices;

namespace Pelmora.Engine.Rendering;

/// <summary>Reads, ahead of their first frame, the pictures that hang below a node, and tells whether all can be drawn.</summary>
/// <remarks>What has been read already costs nothing, so a second copy of a thing is checked for free.</remarks>
public sealed class ArtworkCheck
{
    // A host that replays must take the same frames however fast other threads read, so it goes by what its own checks
    // have found readable rather than by what happens to have been read by now.
    private static readonly ConditionalWeakTable<World, HashSet<Sprite>> Confirmed = new();

    private readonly List<Sprite> unread = [];
    private readonly HashSet<Sprite>? confirmed;
    private Task<(Sprite, Exception)?>? reading;

    private ArtworkCheck(Action<Lookahead> expect)
    {
        var world = World.Current;
        confirmed = world.Host.Seed is null ? null : Confirmed.GetOrCreateValue(world);
        var lookahead = new Lookahead();
        lookahead.Expected += Note;
        expect(lookahead);
        if (unread.Count > 0)
            reading = Task.Run(FirstUnreadable);
    }

    /// <summary>The first picture that cannot be drawn, and why, naming its file; none before the check has ended.</summary>
    public (Sprite Sprite, Exception Failure)? Unreadable { get; private set; }

    /// <summary>Starts reading, on another thread, whatever below the node has not been read yet.</summary>
    public static ArtworkCheck Start(Node node) => new(lookahead => lookahead.Expect(node));

    /// <inheritdoc cref="Start(Node)"/>
    public static ArtworkCheck Start(Sprite sprite) => new(lookahead => lookahead.Expect(sprite));

    /// <summary>Ends when all has been read. A host that replays learns the answer in the next frame every time, and
    /// waits there for the thread if it must.</summary>
    public IEnumerator Finish()
    {
        if (reading is null)
            yield break;
        if (confirmed is null)
            yield return Wait.Until(() => reading.IsCompleted);
        else
            yield return Wait.Frame;
        Unreadable = reading.Result;
        if (Unreadable is null)
            confirmed?.UnionWith(unread);
    }

    private void Note(Sprite sprite)
    {
        var isRead = confirmed?.Contains(sprite) ?? sprite.IsWarm;
        if (!isRead && !unread.Contains(sprite))
            unread.Add(sprite);
    }

    // A picture is read once, by whoever asks first: the painter may be reading one of these at the same time.
    private (Sprite, Exception)? FirstUnreadable()
    {
        foreach (var sprite in unread)
        {
            if (!sprite.TryWarm(out var failure))
                return (sprite, failure);
        }
        return null;
    }
}
