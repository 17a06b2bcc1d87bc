namespace KvGame;

/// <summary>Makes ghosts as they are needed and uses them again. A ghost is taken for as long as it is shown.</summary>
public sealed class PlacerGuidePool(Node parent, Func<PlacerGuide> template)
{
    private readonly List<PlacerGuide> guides = [];

    /// <summary>Shows a ghost of an item at a pose in the world.</summary>
    public PlacerGuide Show(KvItem item, Vector3 position, Quaternion rotation, Vector3 localScale)
    {
        var guide = guides.Find(guide => !guide.IsVisible) ?? Create();
        guide.SetSpriteRenderers(item.GetSpriteRenderers(includeChildren: true));
        (guide.Node.Position, guide.Node.Rotation, guide.Node.LocalScale) = (position, rotation, localScale);
        guide.Show();
        return guide;
    }

    public void HideAll() => guides.ForEach(guide => guide.ResetSpriteRenderers());

    private PlacerGuide Create()
    {
        guides.Add(parent.AddChild(template().Named($"placer-guide-{guides.Count}")));
        return guides[^1];
    }
}
