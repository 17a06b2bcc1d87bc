/*
 * Builds a card for a new machine, whose empty logo the caller fills through the out parameter,
 * and a gently pulsing claim button.
 */
namespace Pelmora.Content.Look;

public static partial class Kit
{
    /// <summary>Announces a machine by the logo of its series.</summary>
    public static RectNode NewMachineCard(out Image logo) =>
        Panel(560, 216).With(
            Ribbon("New machine!", Palette.Lilac).At(Anchor.Top, 0, 0),
            Picture(null, 390, 140).At(0, -24).As(out logo))
        .PoppingIn();

    public static Button ClaimButton(string name) => TextButton(name, "Claim", Palette.Green, 350, 96).Pulsing(0.025f);
}
