/*
 * Leads through two drags and a press: the worn face goes to the tray, the spare face goes onto
 * the doll, then the save button finishes the tutorial. All parts are made untouchable first, and
 * each Drag switches on its own item and switches it off again afterwards.
 */
namespace KvGame;

/// <summary>Swapping a doll's face for a spare one.</summary>
public sealed class Tutorial_05 : DragTutorial<DollCustomizationUIScreen>
{
    private const string Face = "face";
    private const string RightArm = "arm-r";
    private const string EyeAccessory = "acc-eye";

    private static readonly Vector3 FaceGrip = new(0, -0.25f, 0);

    public required DollCustomizationScreenController DollCustomizationScreenController { get; init; }

    protected override DollCustomizationUIScreen View => DollCustomizationScreenController.DollCustomizationUIScreen!;

    private IReadOnlyList<DollPart> Worn => DollCustomizationScreenController.GameController.CustomizingUsedDollParts;

    private IReadOnlyList<DollPart> Spare => DollCustomizationScreenController.GameController.CustomizingRemainingDollParts;

    private DollPartInventory Tray => View.DollPartInventory;

    protected override bool CanStart() => Worn.Count > 0 && Spare.Count > 0;

    protected override IEnumerator Script()
    {
        // The arms are never dragged, yet both must be present; the spare one is moved to second
        // place in the tray, behind the new face.
        if (Find(Worn, Face) is not { } oldFace || Find(Spare, Face) is not { } newFace
            || Find(Worn, RightArm) is null || Find(Spare, RightArm) is not { } newArm)
        {
            yield return GiveUp();
            yield break;
        }

        MoveInTray(newFace, 0);
        MoveInTray(newArm, 1);
        LockTouch([.. Worn, .. Spare]);

        // Glasses lie over the face, and may have to come off first.
        AllowTouch(Find(Worn, EyeAccessory));

        // Measured while the old face is still on the doll. Its node moves away in the first drag,
        // and the second drag needs this spot as its goal.
        var faceAttachedPos = oldFace.Node.Position + FaceGrip;
        yield return Drag(
            oldFace,
            route: () => (oldFace.Node.Position + FaceGrip, Tray.Node.Position),
            until: () => oldFace.CurrentState == DollPart.State.Idle);

        Tray.ScrollToDollPart(newFace, playAnimate: true);
        yield return Drag(
            Tray,
            newFace,
            route: () => (newFace.GetBounds(includeChildren: false).Center, faceAttachedPos),
            until: () => newFace.CurrentState == DollPart.State.Connected);

        yield return Wait.Seconds(1);
        yield return PressToFinish(View.SaveButton, SavePose);
    }

    private static DollPart? Find(IEnumerable<DollPart> parts, string type) =>
        parts.FirstOrDefault(part => part.Type.Name == type);

    private void MoveInTray(DollPart part, int index)
    {
        // The part is added back only if its removal succeeded.
        if (Tray.RemoveDollPart(part, animate: false))
            Tray.AddDollPart(part, index, animate: false);
    }
}
