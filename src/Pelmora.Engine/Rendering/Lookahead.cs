namespace Pelmora.Engine.Rendering;

/// <summary>Word of what is about to be shown, so that a painter can get its artwork ready in time.</summary>
public sealed class Lookahead
{
    internal event Action<Sprite>? Expected;

    public void Expect(Sprite sprite) => Expected?.Invoke(sprite);

    /// <summary>Expects all that hangs below a node, shown or not.</summary>
    public void Expect(Node node)
    {
        if (Expected is null)
            return;
        foreach (var drawable in node.GetInChildren<Drawable>(includeInactive: true))
            drawable.ExpectArtwork(this);
    }
}
