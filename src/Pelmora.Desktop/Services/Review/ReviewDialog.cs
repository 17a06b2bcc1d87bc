/*
 * Shows a dialog whose two buttons run the same callback, so the caller learns that it was closed
 * but not how.
 */
namespace Pelmora.Desktop.Services;

/// <summary>The small dialog of <see cref="LocalReviews"/>.</summary>
internal static class ReviewDialog
{
    public static void Show(Action closed) =>
        Sheet.Open("review-dialog", SheetOrder.Dialog,
            Veil(),
            Dialog("Having fun?", 620, 470,
                Area("stars").At(0, 112).With([.. Enumerable.Range(-2, 5).Select(Star)]),
                Paragraph("A store would ask for your review here.\nThis is a stand-in, and sends nothing.", 540, 100, 26),
                TextButton("review-later-button", "Not now", Palette.Lilac, 250).At(-138, -146).As(out var later),
                TextButton("review-love-button", "Love it!", Palette.Green, 250).At(138, -146).As(out var love)))
        .ClosedBy(later, closed)
        .ClosedBy(love, closed);

    /// <summary>
    /// Places run from -2 to 2, which centres five stars between -188 and 188. The phase falls from
    /// 1/3 to -1/3 across them, so they bob one after another.
    /// </summary>
    private static Image Star(int place) => Icon("star", 84).At(place * 94, 0).Bobbing(6, period: 1.4f, phase: place / -6f);
}
