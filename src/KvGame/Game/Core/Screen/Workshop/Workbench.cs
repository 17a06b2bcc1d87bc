namespace KvGame;

/// <summary>Where a doll is worked on: the work point, the ghosts' place, and a drawer for whatever is not in play.</summary>
public sealed class Workbench : KvBaseObject
{
    public required Node WorkPoint { get; init; }

    /// <summary>Inactive, so that what lies in it is hidden.</summary>
    public required Node Drawer { get; init; }

    public required PlacerGuidePool Guides { get; init; }

    public void PutAway(KvItem item) => Drawer.AddChild(item).Node.ResetPose();
}
