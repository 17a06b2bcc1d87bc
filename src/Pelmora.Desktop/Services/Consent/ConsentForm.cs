/*
 * Puts the privacy question to the player and passes on the choice, true for Allow and false for
 * No thanks. LocalConsent opens it only while an answer is required, and stores the result in the
 * callback.
 */
namespace Pelmora.Desktop.Services;

/// <summary>The one question that <see cref="LocalConsent"/> asks.</summary>
internal static class ConsentForm
{
    private const string Explanation =
        "It notes things like rolls and rewards in a file on this computer. Nothing is sent anywhere, and the only adverts "
        + "are Pelmora's own.\n\nThe game is the same either way.";

    /// <summary>
    /// Only the two buttons carry an answer, so the caller hears nothing until one is clicked, and
    /// by then the sheet has closed.
    /// </summary>
    public static void Show(Action<bool> answered) =>
        Sheet.Open("consent-form", SheetOrder.Dialog,
            Veil(),
            Dialog("Your privacy", 640, 700,
                Picture("ui/mascot", 0.58f).At(-30, 200),
                Icon("shield", 84).At(72, 166).Swaying(),
                Text("May we keep a diary of your play?", 32, 580).At(0, 78),
                Paragraph(Explanation, 560, 230, 26).At(0, -76),
                TextButton("consent-decline-button", "No thanks", Palette.Lilac, 270).At(-146, -266).As(out var decline),
                TextButton("consent-accept-button", "Allow", Palette.Green, 270).At(146, -266).As(out var accept)))
        .ClosedBy(decline, () => answered(false))
        .ClosedBy(accept, () => answered(true));
}
