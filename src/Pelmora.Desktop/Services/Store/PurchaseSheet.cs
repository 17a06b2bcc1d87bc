/*
 * Builds the confirmation dialog for one product from its listing in the game's configuration, and
 * passes the player's choice back through a callback. Both buttons close the sheet: cancel answers
 * false and confirm answers true, and what follows from either is left to the caller.
 */
namespace Pelmora.Desktop.Services;

/// <summary>Where <see cref="TestStore"/> asks the player to confirm a purchase.</summary>
internal static class PurchaseSheet
{
    public static void Show(StoreProduct product, Action<bool> answered)
    {
        // A product without a listing still gets a sheet, with its id as the title and null for
        // its icon.
        var listing = Game.Config.Iap.GetIapProductConfig(product.Id);
        Sheet.Open("purchase-sheet", SheetOrder.Dialog,
            Veil(),
            Dialog("Test store", 620, 660,
                Picture(listing?.Icon, 190, 170).At(0, 172),
                Text(listing?.Title ?? product.Id, 38, 560).At(0, 52),
                Text(product.PriceText, 32, color: Palette.Rose).At(0, 4),
                Box(Palette.Mint.Main, 540, 110, outline: 4).At(0, -98).With(
                    Icon("info").At(Anchor.Left, 52),
                    Paragraph("This store is only pretend.\nYou will be charged nothing.", 420, 90, 26).At(30, 0)),
                TextButton("purchase-cancel-button", "Cancel", Palette.Lilac, 250).At(-140, -240).As(out var cancel),
                TextButton("purchase-confirm-button", "Buy", Palette.Green, 250).At(140, -240).As(out var confirm)))
        .ClosedBy(cancel, () => answered(false))
        .ClosedBy(confirm, () => answered(true));
    }
}
