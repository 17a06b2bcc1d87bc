/*
 * Runs one session of putting a doll together by touch, between Start and Stop. A touch takes the
 * part out of the tray or off its joint and shows ghosts at the joints it could fill; the release
 * either attaches it through TryDrop or sends it back to the tray. Used and Remaining record where
 * the parts are, and MarkUsed and TryDetach move a part from one to the other. Subclasses decide
 * how a part is attached and when the work is complete, and no joint is offered until PlaceAnchor
 * has put the anchor down.
 */
namespace KvGame;

/// <summary>Lets the player drag parts between the tray and the joints of one anchor part, with ghosts to show the way.</summary>
internal abstract class PartDragger(Workbench bench, DollPartInventory tray, DollPart anchor, List<DollPart> parts, float scale)
{
    /// <summary>Raised whenever a part in play is attached or detached.</summary>
    public event Action? Changed;

    public DollPart Anchor => anchor;

    /// <summary>
    /// The caller's own list, not a copy. Used and Remaining are picked from it once, at
    /// construction, so a part added later is in neither.
    /// </summary>
    public List<DollPart> All => parts;

    /// <summary>The parts on the bench.</summary>
    public List<DollPart> Used { get; } = parts.FindAll(part => part.CurrentState == DollPart.State.Connected);

    /// <summary>The parts in the tray or in the player's hand.</summary>
    public List<DollPart> Remaining { get; } = parts.FindAll(part => part.CurrentState == DollPart.State.Idle);

    public abstract bool IsCompleted { get; }

    protected Workbench Bench => bench;

    protected float Scale => scale;

    protected bool IsAnchorPlaced => Used.Contains(anchor);

    /// <summary>
    /// Needs a Stop before it is called again, or each handler would be subscribed twice and run
    /// twice for one touch.
    /// </summary>
    public virtual void Start()
    {
        tray.defaultTransformParent = bench.WorkPoint;
        foreach (var part in parts)
        {
            (part.allowTouch, part.assemblyMode) = (true, false);
            part.OnTouchStartEvent += OnTouchStart;
            part.OnTouchEndEvent += OnTouchEnd;
            part.OnDoubleClickEvent += OnDoubleClick;
            part.OnAttachedEvent += OnLinkChanged;
            part.OnDetachedEvent += OnLinkChanged;
        }
        Remaining.ForEach(part => tray.AddDollPart(part, animate: false));
    }

    /// <summary>Clears the bench and the tray. What was joined stays joined.</summary>
    public void Stop()
    {
        foreach (var part in parts)
        {
            (part.allowTouch, part.assemblyMode) = (false, false);
            part.OnTouchStartEvent -= OnTouchStart;
            part.OnTouchEndEvent -= OnTouchEnd;
            part.OnDoubleClickEvent -= OnDoubleClick;
            part.OnAttachedEvent -= OnLinkChanged;
            part.OnDetachedEvent -= OnLinkChanged;
            tray.RemoveDollPart(part, animate: false);
            // Only loose parts go to the drawer. Moving a connected one there would pull it out of
            // the doll it is joined to.
            if (part.CurrentState == DollPart.State.Idle)
                bench.PutAway(part);
        }
        // A stop in mid-drag never reaches OnTouchEnd, which is unsubscribed by now, so the ghosts
        // and the tray's raycast image are put right here.
        bench.Guides.HideAll();
        tray.EnableRaycastImage();
    }

    protected static bool IsWithinSnapRange(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < Game.Config.DollPart.SnapRange;

    /// <summary>
    /// Must return true only if the part was really joined: OnTouchEnd then counts it as used, and
    /// otherwise sends it to the tray.
    /// </summary>
    protected abstract bool Attach(DollPart part, DollPartJoint joint);

    /// <summary>Finds a released part its place on the bench, if it is near one.</summary>
    protected virtual bool TryDrop(DollPart part)
    {
        // Only the nearest joint is tried, even if Attach refuses it. With no joints MinBy gives
        // null and the drop fails.
        var nearest = JointsFor(part)
            .MinBy(joint => Vector3.Distance(part.Node.Position, joint.GetSimulateAttachedPartPosition(part)));
        return nearest is not null
            && IsWithinSnapRange(part.Node.Position, nearest.GetSimulateAttachedPartPosition(part))
            && Attach(part, nearest);
    }

    /// <summary>Called for a part that is about to go back to the tray.</summary>
    protected virtual void AutoDisassembleSubParts(DollPart part) { }

    /// <summary>
    /// A part taken from the tray stays in Remaining while it is held, so it returns to its old
    /// place. One taken off the bench was added last: with A and B remaining, C goes back at index
    /// 2.
    /// </summary>
    protected void SendBack(DollPart part) => tray.AddDollPart(part, Remaining.IndexOf(part), animate: true);

    /// <summary>
    /// Marking the anchor as used is what opens its joints to the other parts. It can no longer be
    /// touched, so the player cannot drag it away again.
    /// </summary>
    protected void PlaceAnchor(Vector2 localPosition)
    {
        tray.RemoveDollPart(anchor, animate: false);
        (anchor.allowTouch, anchor.assemblyMode) = (false, true);
        bench.WorkPoint.AddChild(anchor).Node.ResetPose(scale);
        anchor.Node.LocalPosition = localPosition.WithZ();
        MarkUsed(anchor);
    }

    /// <summary>
    /// If the part is not in use, or will not come off its parent, this returns false and leaves
    /// both lists as they were.
    /// </summary>
    protected bool TryDetach(DollPart part)
    {
        if (!Used.Contains(part) || !part.DetachFromParent())
            return false;
        part.Scaled(scale);
        Used.Remove(part);
        Remaining.Add(part);
        return true;
    }

    private static void Vibrate() => GameManager.Instance.VibrateDevice(VibrateType.Light);

    private IEnumerable<DollPartJoint> JointsFor(DollPart part) => IsAnchorPlaced && !part.IsSubPartOfThis(anchor)
        ? anchor.GetSubParts().Prepend(anchor).SelectMany(holder => holder.GetAttachableJoints(part, ignoreRequiredJoints: false))
        : [];

    /// <summary>
    /// Does nothing for a part that has already left Remaining, so marking the anchor again after
    /// PlaceAnchor adds no duplicate.
    /// </summary>
    private void MarkUsed(DollPart part)
    {
        if (Remaining.Remove(part))
            Used.Add(part);
    }

    private void OnTouchStart(KvTouchable touchable)
    {
        var part = (DollPart)touchable;
        if (tray.RemoveDollPart(part, animate: true))
            part.Scaled(scale);
        else if (TryDetach(part))
            Vibrate();

        // Looked up after the part has come off, so that the joint it has just left can be offered
        // again.
        foreach (var joint in JointsFor(part))
        {
            var (position, rotation) = (joint.GetSimulateAttachedPartPosition(part), joint.GetSimulateAttachedPartRotation(part));
            bench.Guides.Show(part, position, rotation, joint.AttachedScale * scale);
        }
        tray.DisableRaycastImage();
    }

    private void OnTouchEnd(KvTouchable touchable)
    {
        var part = (DollPart)touchable;
        if (TryDrop(part))
        {
            Vibrate();
            MarkUsed(part);
        }
        else
        {
            AutoDisassembleSubParts(part);
            SendBack(part);
        }

        // Until the anchor is down, the only ghost is its own.
        if (IsAnchorPlaced)
            bench.Guides.HideAll();
        tray.EnableRaycastImage();
    }

    private void OnDoubleClick(KvTouchable touchable)
    {
        var part = (DollPart)touchable;
        if (!Used.Contains(part))
            return;
        AutoDisassembleSubParts(part);
        if (!TryDetach(part))
            return;
        Vibrate();
        SendBack(part);
    }

    /// <summary>
    /// The event may come from inside Attach or DetachFromParent, before the part has changed
    /// lists, so a listener should not count on Used being up to date.
    /// </summary>
    private void OnLinkChanged(DollPart part) => Changed?.Invoke();
}
