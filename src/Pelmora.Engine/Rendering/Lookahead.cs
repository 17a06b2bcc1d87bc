using System.Diagnostics.CodeAnalysis;

namespace Pelmora.Engine.Rendering;

/// <summary>Word of what is about to be shown, so that a painter can get its artwork ready in time.</summary>
public sealed class Lookahead
{
    internal event Action<Sprite>? Expected;

    public void Expect(Sprite sprite) => Expected?.Invoke(sprite);

    /// <summary>Reads now, on this thread, the typeface and every picture that hangs below a node, for what cannot be
    /// shown without all of them.</summary>
    /// <param name="failure">Why one cannot be drawn, naming its file.</param>
    public static bool TryReadAll(Node node, [NotNullWhen(false)] out Exception? failure)
    {
        var sprites = new HashSet<Sprite>();
        var lookahead = new Lookahead();
        lookahead.Expected += sprite => sprites.Add(sprite);
        lookahead.Expect(node);
        failure = Typefaces.Failure;
        foreach (var sprite in sprites)
        {
            if (failure is null && !sprite.TryWarm(out failure))
                break;
        }
        return failure is null;
    }

    /// <summary>Expects all that hangs below a node, shown or not.</summary>
    public void Expect(Node node)
    {
        if (Expected is null)
            return;
        foreach (var drawable in node.GetInChildren<Drawable>(includeInactive: true))
            drawable.ExpectArtwork(this);
    }
}
