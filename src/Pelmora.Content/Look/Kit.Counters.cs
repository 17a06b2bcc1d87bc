/*
 * Builds the coin and ticket counters on a shared pill, which CounterPill makes together with its
 * amount and icon. The public coin overloads differ in whether there is a plus button and in the
 * layer for the flying coins, and both end in the private one. Each panel gets functions for its
 * pops and effects, so that every call makes a new one.
 */
namespace Pelmora.Content.Look;

public static partial class Kit
{
    private const float CounterHeight = 58;
    /// <summary>
    /// Measured down from the top edge and shared by both counters, to keep them in one row.
    /// </summary>
    private const float CounterY = -61;

    /// <summary>The coin counter, at the top right. A stacked screen names its own layer for the coins to fly on.</summary>
    public static CoinPanel CoinCounter(string popLayer = SortingLayers.Effect) => CoinCounter(plus: null, popLayer);

    /// <summary>The coin counter with the button that leads to the purchase shop.</summary>
    public static CoinPanel CoinCounter(out Button plusButton) =>
        CoinCounter(PlusButton("iap-shop-button").As(out plusButton), SortingLayers.Effect);

    /// <summary>The ticket counter, to the left of the place of the coin counter.</summary>
    public static GachaTicketPanel TicketCounter()
    {
        var pill = CounterPill("ticket-counter", "ticket", 186, plus: null, out var amount, out var icon);
        // Offsets are to the centre, so this pill ends 279 from the right edge. The coin pill
        // begins at 136 + 113 = 249, which leaves a gap of 30.
        return pill.At(Anchor.TopRight, -372, CounterY).Add(new GachaTicketPanel
        {
            Text = amount,
            Icon = icon,
            PopParent = pill,
            PopTemplate = Pops.Ticket,
            PopEffect = Effects.Sparkles,
            PopSound = Sounds.Effect("ticket-pop"),
            UpdateEffect = Effects.Sparkles,
            UpdateSound = Sounds.Effect("ticket"),
        });
    }

    private static CoinPanel CoinCounter(Button? plus, string popLayer)
    {
        var pill = CounterPill("coin-counter", "coin", 226, plus, out var amount, out var icon);
        return pill.At(Anchor.TopRight, -136, CounterY).Add(new CoinPanel
        {
            Text = amount,
            Icon = icon,
            PopParent = pill,
            PopTemplate = () => InFront(Pops.Coins()),
            PopEffect = () => InFront(Effects.Sparkles()),
            PopSound = Sounds.Effect("coin-pop"),
            UpdateEffect = () => InFront(Effects.Sparkles()),
            UpdateSound = Sounds.Effect("coin"),
        });

        // Puts an effect on the caller's layer with a high order there. Every coin effect has to
        // pass through it, or a stacked screen could hide it.
        T InFront<T>(T effect) where T : ISceneObject =>
            effect.Having(new SortingGroup { SortingLayer = popLayer, SortingOrder = 100 });
    }

    /// <summary>
    /// The icon is added after the box, so it lies over it, and it sticks out 19 to the left: half
    /// of 74, less 18.
    /// </summary>
    private static RectNode CounterPill(string name, string iconName, float width, Button? plus, out Label amount, out Node icon)
    {
        icon = Icon(iconName, 74).At(Anchor.Left, 18).Node;
        // Without a plus button the amount moves 20 to the right, as nothing takes up that end.
        var pill = Area(name, width, CounterHeight).With(
            Box(Palette.Cream.Main, radius: CounterHeight).Stretched(),
            Text("0", 34, 116).Named("amount").At(plus is null ? 20 : 0, 0).As(out amount),
            icon);
        return plus is null ? pill : pill.With(plus.At(Anchor.Right, -26));
    }

    /// <summary>
    /// The green disc is 48 wide but the button is 72, so a press just beside the disc still
    /// counts.
    /// </summary>
    private static Button PlusButton(string name) =>
        PlainButton(name, 72, 72,
            Box(Palette.Green.Main, 48, 48, outline: 4),
            Box(Color.White, 29, 7, outline: 0),
            Box(Color.White, 7, 29, outline: 0));
}
