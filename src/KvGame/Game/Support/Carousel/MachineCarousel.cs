namespace KvGame;

/// <summary>A carousel of machines. They slide in from the sides, and stay put while one of them rolls.</summary>
public abstract class MachineCarousel<TId, TCell, TView> : Carousel<TId, TCell, TView>
    where TId : class, IIdentifier
    where TCell : KvBaseObject, ICarouselCell<TId>
    where TView : class, ICarouselView
{
    private const float SlideDuration = 0.5f;

    public bool IsSwitchingContainer { get; private set; }

    protected bool IsRolling { get; private set; }

    /// <summary>How far from the middle of the screen the other machines wait.</summary>
    protected abstract int OffScreenOffset { get; }

    public void SwitchContainer(int index, bool playAnimate) => Switch(index, playAnimate);

    public virtual void NextContainer(bool playAnimate) => Step(1, playAnimate);

    public virtual void PreviousContainer(bool playAnimate) => Step(-1, playAnimate);

    /// <summary>Stands the machines on an anchor, at the scale that suits the screen.</summary>
    protected void PlaceMachinesAt(Node anchor, float mobileScale, float tabletScale)
    {
        ActiveTransformParent.Position = anchor.Position;
        ActiveTransformParent.Scaled(UIManager.Instance.IsScreenResolutionForTablet() ? tabletScale : mobileScale);
    }

    /// <summary>A machine can be rolled while it is still sliding, so this first puts it in the middle.</summary>
    protected void BeginRoll(TCell cell)
    {
        if (IsSwitchingContainer)
            Switch(IndexOf(cell));
        IsRolling = true;
    }

    protected void EndRoll() => IsRolling = false;

    /// <summary>Moves a machine out of the way of its prize. Switching to it brings it back.</summary>
    protected void SlideAway(TCell cell, float duration)
    {
        Tween.Kill(cell.Node);
        cell.Node.TweenPosition(ParkingPlace(isLeft: true), duration).WithId(cell.Node);
    }

    protected override void OnResetContainers() => (IsSwitchingContainer, IsRolling) = (false, false);

    protected override bool CanSwitch(bool playAnimate) => !IsRolling && !(playAnimate && IsSwitchingContainer);

    protected override void ShowCurrent(int previousIndex, bool playAnimate)
    {
        foreach (var (index, cell) in Cells.Index())
        {
            var node = cell.Node;
            Tween.Kill(node);
            if (index != previousIndex)
                node.Position = ParkingPlace(isLeft: index < previousIndex);

            if (index == CurrentContainerIndex)
            {
                node.SetActive(true);
                IsSwitchingContainer = true;
                Move(node, ActiveTransformParent.Position, playAnimate, () => IsSwitchingContainer = false);
            }
            else
            {
                var isLeaving = playAnimate && index == previousIndex;
                Move(node, ParkingPlace(isLeft: index < CurrentContainerIndex), isLeaving, () => node.SetActive(false));
            }
        }
    }

    // In the parent's space, so that a machine still arrives where it should when the anchor moves meanwhile.
    private void Move(Node node, Vector3 to, bool playAnimate, Action arrived)
    {
        if (playAnimate)
        {
            node.TweenLocalPosition(ActiveTransformParent.ToLocal(to), SlideDuration).WithId(node).OnComplete(arrived);
            return;
        }
        node.Position = to;
        arrived();
    }

    private Vector3 ParkingPlace(bool isLeft) =>
        ActiveTransformParent.Position with { X = isLeft ? -OffScreenOffset : OffScreenOffset };
}
