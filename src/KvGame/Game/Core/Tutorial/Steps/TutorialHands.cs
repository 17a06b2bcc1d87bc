namespace KvGame;

/// <summary>The tapping and dragging hands that all tutorials share. Each turns over rather than leave the screen.</summary>
public sealed class TutorialHands : KvBaseObject
{
    private const float ArrivalScale = 0.75f;

    private Tween? dragSequence;

    public required GuestureGuide ClickGuide { get; init; }
    public required GuestureGuide DragGuide { get; init; }

    /// <summary>How far a hand reaches to the right of its fingertip and below it, in world units.</summary>
    public required Vector2 Reach { get; init; }

    /// <summary>How much of the screen's foot the banner may cover, in world units.</summary>
    public required float BannerHeight { get; init; }

    public bool IsShowingDrag => dragSequence is { IsActive: true };

    /// <summary>Called again and again, it keeps the hand on a target that moves.</summary>
    public void PointAt(Node target, HandPose pose)
    {
        var hand = ClickGuide.Node;
        hand.Position = target.Position + new Vector3(pose.X, pose.Y, 0);
        if (ClickGuide.IsPlaying)
            return;
        hand.SetActive(true);
        hand.LocalScale = Facing(RoomAround(hand.Position), pose, BannerHeight);
        ClickGuide.Play();
    }

    public void ShowDrag((Vector3 From, Vector3 To) route)
    {
        var hand = DragGuide.Node;

        // It may dip behind the banner: upside down, it would hide the very thing that is to be picked up.
        var facing = Facing(RoomAround(route.From).Union(RoomAround(route.To, ArrivalScale)), default, floor: 0);
        Hide();
        PressDown();
        dragSequence = Tween.Sequence(hand)
            .AppendCallback(PressDown)
            .Append(hand.TweenScale(facing * 0.9f, 0.5f).WithEase(Ease.Linear).WithLoops(3, LoopMode.Yoyo))
            .Append(hand.TweenPosition(route.To, 1.5f).WithEase(Ease.Linear))
            .Join(hand.TweenScale(facing * ArrivalScale, 1.5f).WithEase(Ease.Linear))
            .AppendInterval(1)
            .AppendCallback(() => hand.SetActive(false))
            .AppendInterval(1)
            .WithLoops(Tween.Forever);

        void PressDown()
        {
            hand.SetActive(true);
            (hand.Position, hand.LocalScale) = (route.From, facing);
            DragGuide.Play();
        }
    }

    public void Hide()
    {
        dragSequence?.Kill();
        dragSequence = null;
        Hide(ClickGuide);
        Hide(DragGuide);
    }

    private static void Hide(GuestureGuide guide)
    {
        guide.Stop();
        guide.Node.SetActive(false);
    }

    private Rect RoomAround(Vector3 fingertip, float scale = 1) =>
        new(fingertip.XY() - (Reach * scale), fingertip.XY() + (Reach * scale));

    private Vector3 Facing(Rect room, HandPose pose, float floor)
    {
        var view = World.MainCamera.View;
        var isMirrored = room.Max.X > view.Max.X || (pose.IsMirrored && room.Min.X >= view.Min.X);
        var isUpsideDown = room.Min.Y < view.Min.Y + floor || (pose.IsUpsideDown && room.Max.Y <= view.Max.Y);
        return new Vector3(isMirrored ? -1 : 1, isUpsideDown ? -1 : 1, 1);
    }
}
