namespace Pelmora.Content.Cast;

/// <summary>One piece of the rig that every doll is built on.</summary>
/// <param name="Type">It fits the joints of this type.</param>
/// <param name="Pivot">The point of its artwork, in doll space, that sits on the joint.</param>
/// <param name="DrawOrder">Higher is drawn in front, over the whole doll.</param>
public sealed record DollPiece(string Name, string Type, Vector2 Pivot, int DrawOrder)
{
    /// <summary>A joint's position in this list is its id.</summary>
    public IReadOnlyList<DollJoint> Joints { get; init; } = [];

    /// <summary>Whether its artwork is mirrored, so that it already looks like a left one in the tray.</summary>
    public bool IsMirrored { get; init; }

    public bool IsAccessory => DollRig.Accessories.Contains(this);

    /// <summary>The id of the joint that this piece has for another.</summary>
    public int JointFor(DollPiece child) => Joints.Index().First(joint => joint.Item.Name == child.Name).Index;

    /// <summary>Where one of its joints lies from its pivot, in world units with y up.</summary>
    public Vector2 LocalPosition(DollJoint joint) => (joint.Position - Pivot) * new Vector2(0.01f, -0.01f);
}
