namespace KvGame;

/// <summary>One step of an assembly: its first part goes to the work point, and the others go on it.</summary>
internal sealed class AssemblyStepDragger(
    Workbench bench, DollPartInventory tray, List<DollPart> parts, DollAssemblyStepConfig config, RequiredJoints required)
    : PartDragger(bench, tray, parts[0], parts, config.MainDollPartScale)
{
    /// <summary>Raised with the place in the world where a part is about to snap on.</summary>
    public event Action<Vector3>? Snapping;

    public override bool IsCompleted => ConnectedJoints >= NeededJoints && (IsOptional || required.NamesAnyPart);

    public string Progress => IsCompleted
        ? $"method {MethodName} > completed"
        : $"{MethodName} method > remaining joints {NeededJoints - ConnectedJoints} / {NeededJoints}";

    private bool IsOptional => config.Method == DollAssemblyMethod.Option;

    private int NeededJoints => IsOptional ? config.MinRequiredJoints : required.Joints.Count;

    private int ConnectedJoints => required.Joints.Count(joint => joint.IsConnected);

    private string MethodName => $"{config.Method}".ToLowerInvariant();

    /// <summary>Where the main part's origin goes for its drawn middle to lie on the step's offset.</summary>
    private Vector2 AnchorPlace =>
        config.MainDollPartOffset - (Scale * Anchor.GetBoundsOffset(includeChildren: true) / Anchor.Node.WorldScale.XY());

    private Vector3 AnchorPosition => Bench.WorkPoint.ToWorld(AnchorPlace.WithZ());

    public override void Start()
    {
        base.Start();
        if (config.AutoPlaceMainPart)
            PlaceAnchor(AnchorPlace);
        else
            Bench.Guides.Show(Anchor, AnchorPosition, Quaternion.Identity, new Vector3(Scale));
    }

    protected override bool TryDrop(DollPart part)
    {
        if (part != Anchor)
            return base.TryDrop(part);
        if (!IsWithinSnapRange(part.Node.Position, AnchorPosition))
            return false;
        PlaceAnchor(AnchorPlace);
        return true;
    }

    protected override bool Attach(DollPart part, DollPartJoint joint)
    {
        Snapping?.Invoke(joint.GetSimulateAttachedPartPosition(part));
        return joint.AttachPart(part, ignoreRequiredJoints: false);
    }
}
