namespace Pelmora.Desktop.Services;

/// <summary>Tells the player about trouble in the window, and about a failure to start on standard error too.</summary>
internal sealed class Notices(World world, TextWriter errors) : INotices
{
    private const int CannotStart = 1;
    private const float TextWidth = 580;
    private const float TallestText = 620;

    public void Warn(string message)
    {
        world.Log($"Notice > {message}");
        var dismiss = TextButton("notice-dismiss-button", "OK", Palette.Green);

        // The click is played at a volume that comes from the configuration and the save.
        dismiss.Node.Get<ButtonSound>()!.IsEnabled = DataManager.Instance.IsDataLoaded;
        Sheet.Open("warning-notice", SheetOrder.Notice, Veil(), Notice("Oh dear", message, dismiss)).ClosedBy(dismiss);
    }

    public void Fail(string message)
    {
        world.ExitCode = CannotStart;
        errors.WriteLine($"Pelmora: {message}");
        world.Log($"Notice > {message}");
        var advice = Text("Close this window, then start Pelmora again.", 24, TextWidth, Palette.FadedInk);
        Sheet.Open("failure-notice", SheetOrder.Notice, Curtain("dreamy"), Notice("The shop is shut", message, advice));
    }

    private static RectNode Notice(string title, string message, ISceneObject footer)
    {
        var text = Paragraph(message, TextWidth, 0, 26);
        var height = Math.Min(text.PreferredHeight, TallestText);
        return Dialog(title, 660, height + 420,
            Picture("ui/mascot-sad", 0.65f).At(Anchor.Top, 0, -160),
            text.Sized(TextWidth, height).At(Anchor.Top, 0, -275 - (height / 2)),
            footer.At(Anchor.Bottom, 0, 76));
    }
}
