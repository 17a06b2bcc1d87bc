namespace Pelmora.Content.Look;

/// <summary>Where a box is shown off: the room falls back, and a wheel of light turns behind the box.</summary>
public static class BoxStage
{
    private static readonly Color Dusk = Color.Hex("#6d43a8");

    public static AudioClip Music => Sounds.Music("reveal");
    public static AudioClip Sound => Sounds.Effect("box-present");

    /// <summary><paramref name="layer"/> is the one that the light covers; the box itself is in front of everything.</summary>
    /// <remarks>In a room that is dark already it starts at full strength, or the lights would flash on.</remarks>
    public static DollBoxPresenter Presenter(string layer, bool isRoomDark = false) =>
        new Node("box-stage").With(Spotlight(layer, isRoomDark).As(out var spotlight))
            .Add(new DollBoxPresenter { Spotlight = spotlight });

    /// <inheritdoc cref="Presenter"/>
    public static Node Spotlight(string layer, bool isRoomDark = false)
    {
        var dusk = Box(Dusk, 40, 40, radius: 0, outline: 0);
        var wheel = new Node("wheel").With(
            Effects.Light("rays", Palette.Pink.Main.WithAlpha(0.75f)).Scaled(1.15f).Spinning(24),
            Effects.Light("glow", Palette.Cream.Main).Scaled(2).Pulsing(0.06f, 2),
            Effects.Twinkles(6, 7, rate: 7));
        var spotlight = new Node("spotlight").Having(new SortingGroup { SortingLayer = layer, SortingOrder = -1 })
            .With(Area("dusk").Having(new Canvas { SortingOrder = -1, TakesPointer = false }).With(dusk), wheel)
            .Having(new Animator { States = [new("rise", 1.5f, Rise)] });
        Rise(0);
        return spotlight;

        void Rise(float time)
        {
            dusk.Color = Color.White.WithAlpha(0.68f * (isRoomDark ? 1 : Ease.OutQuad.Between(0, 0.8f, time)));
            wheel.Scaled(Ease.OutBack.Between(0.4f, 1.5f, time));
        }
    }
}
