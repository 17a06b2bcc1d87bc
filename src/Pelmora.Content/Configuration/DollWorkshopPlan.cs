using Pelmora.Content.Cast;
using static Pelmora.Content.Cast.DollRig;

namespace Pelmora.Content.Configuration;

/// <summary>How one doll is assembled and customised, sized for a work area of about 6.4 by 6.5 world units.</summary>
internal sealed class DollWorkshopPlan(DollEntry doll)
{
    private const float WholeDollScale = 1.2f;

    // How far the middle of a doll with the tallest hat lies above its neck, and above the middle of its headless body.
    private const float MiddleAboveNeck = 0.52f;
    private const float MiddleAboveBody = 1.48f;

    private static readonly DollPiece[] Features = [BackHair, Face, FrontHair];
    private static readonly DollPiece[] Limbs = [RightLeg, LeftLeg, RightArm, LeftArm];

    // The spare face and arm are in no step: they stay loose, for the dressing room.
    public DollAssemblyConfig Assembly() => new()
    {
        Steps =
        [
            Step("head", Head, Features, scale: 1.45f, offsetY: 0),
            Step("body", Body, Limbs, scale: 2.1f, offsetY: 0.55f, isMainDragged: true),
            Step("dress-up", Body, [Head, .. doll.Pieces.Where(piece => piece.IsAccessory)], WholeDollScale,
                offsetY: -MiddleAboveBody * WholeDollScale),
        ],
    };

    public DollCustomizationConfig Customization() => new()
    {
        DollScale = WholeDollScale,
        DollOffset = new(0, -MiddleAboveNeck * WholeDollScale),
        RequiredJoints = JointsFor([Head, .. Limbs, .. Features]),
    };

    private DollAssemblyStepConfig Step(
        string icon, DollPiece main, DollPiece[] pieces, float scale, float offsetY, bool isMainDragged = false) => new()
        {
            Icon = Sprite.Named($"icons/step-{icon}"),
            MainDollPartId = PartId(doll, main),
            MainDollPartScale = scale,
            MainDollPartOffset = new(0, offsetY),
            AutoPlaceMainPart = !isMainDragged,
            SubDollPartIds = [.. pieces.Select(piece => PartId(doll, piece))],
            RequiredJoints = JointsFor(pieces),
        };

    private DollAssemblyJointsConfig[] JointsFor(DollPiece[] pieces) =>
    [
        .. pieces.GroupBy(piece => Head.Joints.Any(joint => joint.Name == piece.Name) ? Head : Body)
            .Select(children => new DollAssemblyJointsConfig
            {
                DollPartId = PartId(doll, children.Key),
                DollPartJointIds = [.. children.Select(children.Key.JointFor)],
            }),
    ];
}
