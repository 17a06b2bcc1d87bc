namespace Pelmora.Content.Look;

/// <summary>The pointing hand. Its fingertip is on its node, and it has the same size on a canvas as in the world.</summary>
public static class Hands
{
    private const int Order = 200;

    /// <summary>Dips, presses and lifts again.</summary>
    public static GuestureGuide Tap(bool playsAutomatically = false) => Guide("tap-hand", 1.1f, 0.35f, playsAutomatically);

    /// <summary>Presses and stays down. For a drag, move it while it plays.</summary>
    public static GuestureGuide Hold(bool playsAutomatically = false) => Guide("hold-hand", 1, null, playsAutomatically);

    /// <summary>The words are part of the gesture, so they come and go with the hand, but stay in the middle.</summary>
    public static GuestureGuide Unboxing()
    {
        var hand = Tap();
        var words = Area("words").Scaled(0.01f).With(Lettering("Tap to open!", 52).Pulsing()).At(0, -2.9f);
        hand.GuestureObject!.With(words.Having(Animator.Looping(1, _ => words.Position = words.Position with { X = 0 })));
        return hand;
    }

    private static GuestureGuide Guide(string name, float period, float? pressDuration, bool playsAutomatically)
    {
        const float Approach = 0.3f;
        var (raised, pressed) = (Sprite.Named("ui/hand"), Sprite.Named("ui/hand-pressed"));
        var hand = Figure(raised, Order + 1, SortingLayers.Effect);
        var ripple = Figure(Sprite.Named("effects/ring"), Order, SortingLayers.Effect);
        (hand.Material, ripple.Material) = (Material.Unlit, Material.Unlit);
        var rippleScale = 170 / ripple.Sprite!.Size.X;

        var gesture = new Node("gesture").With(ripple, hand).Inactive();
        return Area(name).With(gesture).Add(new GuestureGuide
        {
            GuestureObject = gesture,
            GuestureAnimation = gesture.Add(Animator.Looping(period, Pose)),
            PlayAutomatically = playsAutomatically,
        });

        void Pose(float time)
        {
            var depth = pressDuration is { } held
                ? Ease.InQuad.Between(0, Approach, time) - Ease.OutQuad.Between(Approach + held, period, time)
                : 1;
            hand.Sprite = depth >= 1 ? pressed : raised;
            hand.At(0.22f * (1 - depth), -0.3f * (1 - depth)).Scaled(float.Lerp(1.3f, 1.1f, depth));

            var spread = Ease.OutQuad.Between(pressDuration is null ? 0 : Approach, period, time);
            ripple.Scaled(rippleScale * spread).Color = Palette.Rose.WithAlpha(1 - (spread * spread));
        }
    }
}
