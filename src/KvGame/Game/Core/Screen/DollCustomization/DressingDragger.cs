namespace KvGame;

/// <summary>Dressing a finished doll. Whatever goes back to the tray comes apart on the way.</summary>
internal sealed class DressingDragger(
    Workbench bench, DollPartInventory tray, Doll doll, List<DollPart> parts,
    DollCustomizationConfig config, RequiredJoints required)
    : PartDragger(bench, tray, doll.RootPart!, parts, config.DollScale)
{
    /// <summary>The joints of a part that is off the doll do not count.</summary>
    public override bool IsCompleted =>
        required.NamesAnyPart && required.Joints.All(joint => joint.IsConnected || !Anchor.IsSubPartOfThis(joint.ParentPart));

    public override void Start()
    {
        base.Start();
        TakeOffDoll();
    }

    /// <summary>Hands the tree back to the doll and stores it. If that fails, the dressing goes on as it was.</summary>
    public bool TrySave()
    {
        if (doll.AttachRootPart(Anchor) && DollManager.Instance.SaveDoll(doll.UniqueId))
            return true;
        TakeOffDoll();
        return false;
    }

    protected override bool Attach(DollPart part, DollPartJoint joint) => joint.AttachPart(part, ignoreRequiredJoints: true);

    protected override void AutoDisassembleSubParts(DollPart part) => part.GetSubParts().FindAll(TryDetach).ForEach(SendBack);

    // While the tree hangs on the doll, every touch would go to the doll instead of to a part.
    private void TakeOffDoll()
    {
        doll.DetachRootPart();
        PlaceAnchor(config.DollOffset);
    }
}
