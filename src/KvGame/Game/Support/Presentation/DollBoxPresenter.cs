/*
 * Runs a borrowed box through a chain of tweens: Stage slides it into place, then turns and scales
 * it, then leaves it pulsing and calls back. Present uses that callback to unlock the box, show
 * the guide and listen for the opening, while Tease passes an empty one. The tweens all carry the
 * box's node as their id, so one Tween.Kill(node) covers whichever step is running. Dismiss must
 * end each show, also after a completed opening, because only it stops the spotlight and resumes
 * the background music.
 */
namespace KvGame;

/// <summary>Borrows a doll box, shows it off in 3D at its own position, and lets the player open it.</summary>
public sealed class DollBoxPresenter : KvBaseObject
{
    private const float MoveDuration = 0.5f;
    private const float TurnDuration = 1;

    private DollBox? box;
    private BoxShow? presentation;
    private IUnboxingGuideView? guide;
    private Action<DollBox>? unboxed;

    /// <summary>Raised when the player has tapped the presented box.</summary>
    public event Action? OnOpening;

    /// <summary>The light behind the box, active while there is one.</summary>
    public required Node Spotlight { get; init; }

    public void Present(DollBox dollBox, BoxShow show, IUnboxingGuideView guideView, Action<DollBox> onUnboxed)
    {
        (presentation, guide, unboxed) = (show, guideView, onUnboxed);
        // The callback runs only once the box has reached its pose, so neither the unlocking nor
        // the guide comes during the slide.
        Stage(dollBox, show, Node.Position, () =>
        {
            dollBox.OnUnboxStarted += OnUnboxStarted;
            dollBox.OnUnboxCompleted += OnUnboxCompleted;
            dollBox.Unlock();
            guideView.SetUnboxingGuidePosition(dollBox.UnboxPoint.Position);
            guideView.ShowUnboxingGuide();
        });
    }

    /// <summary>Shows a box that may not be opened yet.</summary>
    public void Tease(DollBox dollBox, BoxShow show, Vector3 position) => Stage(dollBox, show, position, () => { });

    /// <summary>Ends the show at any point and shuts the box. It is for the box's owner to take it back.</summary>
    public void Dismiss()
    {
        // No box means that nothing is staged or that the show was dismissed already, so a
        // repeated call does nothing.
        if (box is null)
            return;
        // Removing a handler that was never added is harmless in C#, so this also suits a teased
        // box or one still sliding in.
        StopListening(box);
        Tween.Kill(box.Node);
        box.Unfocus();
        box.SetUnboxStatus(false);
        guide?.HideUnboxingGuide();
        Spotlight.SetActive(false);
        AudioManager.Instance.ResumeBgm();
        (box, guide, unboxed) = (null, null, null);
    }

    protected override void OnInit() => Spotlight.SetActive(false);

    private void Stage(DollBox dollBox, BoxShow show, Vector3 position, Action staged)
    {
        // The box is remembered before the first tween starts, which lets Dismiss end the show
        // halfway through.
        var node = (box = dollBox).Node;
        Tween.Kill(node);
        dollBox.Focus();
        dollBox.Unmask();
        node.SetParent(Node);
        Spotlight.Position = position;
        Spotlight.SetActive(true);

        // The box is now a child of this node, so the world position is converted to local space
        // first.
        node.TweenLocalPosition(Node.ToLocal(position), MoveDuration).WithId(node).OnComplete(() =>
        {
            dollBox.SwitchRenderMode(DollBox.RenderMode.Box3D);
            GameManager.Instance.SwitchCameraMode(CameraMode.Camera3d);
            AudioManager.Instance.PlayMusic(show.Music);
            AudioManager.Instance.PlayOneShotSFX(show.Sound);
            node.TweenRotation(show.Angles, TurnDuration).WithId(node);
            node.TweenScale(show.Scale, TurnDuration).WithId(node).OnComplete(() =>
            {
                dollBox.Unfocus();
                // With the defaults the scale swings between 0.7 and 0.7 * 0.8 = 0.56, until the
                // node's tweens are killed.
                node.TweenScale(show.Scale * show.PulseScale, 2)
                    .WithLoops(Tween.Forever, LoopMode.Yoyo).WithEase(Ease.Linear).WithId(node);
                staged();
            });
        });
    }

    private void OnUnboxStarted(DollBox dollBox)
    {
        GameManager.Instance.VibrateDevice(VibrateType.Medium);
        guide?.HideUnboxingGuide();

        var node = dollBox.Node;
        // The endless pulse has to go first, or it would fight the scale tween below.
        Tween.Kill(node);
        node.TweenLocalPosition(node.LocalPosition with { Y = -0.1f }, MoveDuration).WithId(node);
        node.TweenScale(presentation!.Scale, MoveDuration).WithId(node);
        node.TweenRotation(presentation.Angles with { Y = 0 }, MoveDuration).WithId(node);
        OnOpening?.Invoke();
    }

    private void OnUnboxCompleted(DollBox dollBox)
    {
        // The box stays in the field after this, so Dismiss still has something to clean up.
        StopListening(dollBox);
        unboxed?.Invoke(dollBox);
    }

    private void StopListening(DollBox dollBox)
    {
        dollBox.OnUnboxStarted -= OnUnboxStarted;
        dollBox.OnUnboxCompleted -= OnUnboxCompleted;
        GameManager.Instance.SwitchCameraMode(CameraMode.Camera2d);
    }
}
