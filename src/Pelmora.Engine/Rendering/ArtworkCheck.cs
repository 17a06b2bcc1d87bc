using System.Diagnostics.CodeAnalysis;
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
        foreach (var sprite in Below(expect))
            Note(sprite);
        if (unread.Count > 0)
            reading = Task.Run(() => FirstUnreadable(unread));
    }

    /// <summary>The first picture that cannot be drawn, and why, naming its file; none before the check has ended.</summary>
    public (Sprite Sprite, Exception Failure)? Unreadable { get; private set; }

    /// <summary>Starts reading, on another thread, whatever below the node has not been read yet.</summary>
    public static ArtworkCheck Start(Node node) => new(lookahead => lookahead.Expect(node));

    /// <inheritdoc cref="Start(Node)"/>
    public static ArtworkCheck Start(Sprite sprite) => new(lookahead => lookahead.Expect(sprite));

    /// <summary>Every picture that hangs below a node, shown or not, and those that it may come to show.</summary>
    public static IReadOnlySet<Sprite> Below(Node node)
    {
        var sprites = Below(lookahead => lookahead.Expect(node));
        foreach (var holder in node.GetInChildren<IShowsOtherArtwork>(includeInactive: true))
            sprites.UnionWith(holder.OtherArtwork);
        return sprites;
    }

    /// <summary>Reads the pictures on another thread; the task ends with why the first that cannot be drawn cannot, naming
    /// its file, or with null.</summary>
    public static Task<Exception?> ReadAsync(IEnumerable<Sprite> sprites) =>
        Task.Run(() => FirstUnreadable(sprites)?.Failure);

    /// <summary>Reads now, on this thread, the typeface and every picture that hangs below a node, for what cannot be
    /// shown without all of them.</summary>
    /// <param name="failure">Why one cannot be drawn, naming its file.</param>
    public static bool TryReadNow(Node node, [NotNullWhen(false)] out Exception? failure)
    {
        failure = Typefaces.Failure ?? FirstUnreadable(Below(node))?.Failure;
        return failure is null;
    }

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

    private static HashSet<Sprite> Below(Action<Lookahead> expect)
    {
        var sprites = new HashSet<Sprite>();
        var lookahead = new Lookahead();
        lookahead.Expected += sprite => sprites.Add(sprite);
        expect(lookahead);
        return sprites;
    }

    // One that was read and found broken is asked again, which costs nothing and tells why.
    private void Note(Sprite sprite)
    {
        var isRead = confirmed?.Contains(sprite) ?? (sprite.IsWarm && sprite.Failure is null);
        if (!isRead)
            unread.Add(sprite);
    }

    // A picture is read once, by whoever asks first: the painter may be reading one of these at the same time.
    private static (Sprite Sprite, Exception Failure)? FirstUnreadable(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (!sprite.TryWarm(out var failure))
                return (sprite, failure);
        }
        return null;
    }
}
