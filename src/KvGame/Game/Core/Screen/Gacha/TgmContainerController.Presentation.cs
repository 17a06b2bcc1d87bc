/*
 * Animates a prize in two acts. PresentBox pops the box in, brings it forward and calls back once
 * it rests; PresentToy later springs the toy from the box and sends the box off to the side.
 * EndPresentation may cut in at any moment. For that to work, tweens and delays carry the node
 * they act on as their id, so that Tween.Kill can find them.
 */
namespace KvGame;

// How a won toy is shown off: its box drops and comes forward, and the toy springs out of it.
public sealed partial class TgmContainerController
{
    private const float Beat = 0.5f;
    private const float Glide = 1;
    private const float OpenBoxY = -1.75f;

    public required Node ToyboxTransformParent { get; init; }
    public required Node ToyTransformParent { get; init; }

    /// <summary>The light behind the prize, active while there is one.</summary>
    public required Node Spotlight { get; init; }

    public float ToyBoxResultScale { get; init; } = 1;
    public float ToyResultScale { get; init; } = 1;
    public Func<Node>? DisplayToyboxEffect { get; init; }
    public AudioClip? DisplayToyboxSound { get; init; }
    public Func<Node>? DisplayToyEffect { get; init; }
    public AudioClip? DisplayToySound { get; init; }

    private void PresentBox(ToyBox box, ToyGachaMachineContainer source, Action presented)
    {
        var node = box.Node;
        box.Focus();
        box.OnUnboxStarted += HandleToyBoxUnboxStart;
        node.SetParent(ToyboxTransformParent);
        Celebrate(DisplayToyboxEffect, node.Position, DisplayToyboxSound);
        // The scale is read as the target before PopIn restarts the node from zero, so the box
        // grows back to the size it had after being moved to its new parent.
        PopIn(node, node.LocalScale.X, Beat);
        // Starts after 2 * 0.5 = 1 second: half a second of popping in and half a second at rest.
        // With the node as its id, the delay dies with the box's tweens, and then presented is not
        // called.
        Tween.Delay(2 * Beat, ComeForward, box).WithId(node);

        void ComeForward()
        {
            SlideAway(source, Glide);
            Spotlight.Position = ToyboxTransformParent.Position;
            Spotlight.SetActive(true);
            node.TweenLocalPosition(Vector3.Zero, Glide).WithId(node);
            node.TweenScale(ToyBoxResultScale, Glide).WithId(node).OnComplete(() =>
            {
                // Reached about 2 seconds after PresentBox began, 1 of delay and 1 of glide. The
                // pulse starts from the current scale, so it must wait until the box has its full
                // size.
                Rest(box, ToyBoxResultScale);
                presented();
            });
        }
    }

    private void PresentToy(Toy toy, ToyBox box)
    {
        // Taken before the box starts to move, so toy, effect and light all use the place where
        // the box stood open.
        var origin = box.DisplayToyPoint.Position;
        toy.Focus();
        ToyTransformParent.AddChild(toy).Node.Position = origin;
        PopIn(toy.Node, ToyResultScale, Glide).OnComplete(() => Rest(toy, ToyResultScale));
        Celebrate(DisplayToyEffect, origin, DisplayToySound);
        Spotlight.TweenPosition(origin, Beat).WithId(Spotlight);

        // The box shrinks to half its result scale during the first second, and slides off to the
        // left during the next. With an offset of 8 it ends at X = -8.
        box.Node.TweenPosition(box.Node.Position with { X = -TgmOffScreenOffset }, Glide).WithDelay(Glide).WithId(box.Node);
        box.Node.TweenScale(ToyBoxResultScale / 2, Glide).WithId(box.Node);
    }

    /// <summary>Ends the show at any point, and does away with the box. The toy is for its manager to release.</summary>
    private void EndPresentation(ToyBox box)
    {
        // The light may still be gliding towards the toy, so its tween is stopped before it is
        // switched off. The box's tweens, including its endless pulse, are stopped before the box
        // is removed.
        Tween.Kill(Spotlight);
        Spotlight.SetActive(false);
        Tween.Kill(box.Node);
        box.Inactive().Remove();
    }

    private static void Celebrate(Func<Node>? effect, Vector3 position, AudioClip? sound)
    {
        GameManager.Instance.VibrateDevice(VibrateType.Medium);
        Feedback.Play(effect, position, sound);
    }

    /// <summary>
    /// Grows from nothing; OutBack carries the node a little past the target scale before it
    /// settles.
    /// </summary>
    private static Tween PopIn(Node node, float scale, float duration) =>
        node.TweenScale(scale, duration).From(Vector3.Zero).WithEase(Ease.OutBack).WithId(node);

    private static void Rest<T>(T prize, float scale) where T : Component, IFocusable
    {
        prize.Unfocus();
        // Swings between the current scale and 80 percent of the given one, 1 to 0.8 and back for
        // a scale of 1, at 2 seconds each way. It runs until the node's tweens are killed.
        prize.Node.TweenScale(scale * 0.8f, 2).WithLoops(Tween.Forever, LoopMode.Yoyo).WithEase(Ease.Linear).WithId(prize.Node);
    }

    private void HandleToyBoxUnboxStart(ToyBox box)
    {
        var node = box.Node;
        GameManager.Instance.VibrateDevice(VibrateType.Medium);
        // Ends the resting pulse, which would otherwise fight the new scale tween. The pulse may
        // have left the box anywhere down to 80 percent, hence the return to full scale below.
        Tween.Kill(node);
        node.TweenLocalPosition(node.LocalPosition with { Y = OpenBoxY }, Glide).WithId(node);
        node.TweenScale(ToyBoxResultScale, Beat).WithId(node);
    }
}
