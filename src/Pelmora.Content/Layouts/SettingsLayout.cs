/*
 * Builds the settings screen: a controller node, and a dialog with three switches, five links, a
 * close button and the version. Row and Link shape the repeated parts, while View places them and
 * catches each control in an out variable. The controls then go to SettngsUIScreen, so a new
 * setting needs both its row here and a property there.
 */
namespace Pelmora.Content.Layouts;

/// <summary>A card of switches and links over the main menu.</summary>
internal static class SettingsLayout
{
    public static SettingsScreenController Controller(ScreenIdentifier id) =>
        new Node("settings").Add(new SettingsScreenController { ScreenId = id });

    /// <summary>
    /// Rows and links keep a vertical step of 110. Two links of 260 at -140 and 140 span 540, the
    /// width of a row. The version line is two labels: the word is aligned right and ends at -131,
    /// the number is aligned left and starts at -121, so the gap stays 10 however long the number
    /// is. The number's label starts empty and goes to the screen as VersionText.
    /// </summary>
    public static SettngsUIScreen View() =>
        ScreenRoot("settings-screen",
            Group("cover",
                Veil(),
                Dialog("Settings", 620, 880,
                    Row("music", "Music", Switch("music-toggle").As(out var music)).At(0, 310),
                    Row("sound", "Sounds", Switch("sfx-toggle").As(out var sfx)).At(0, 200),
                    Row("vibration", "Vibration", Switch("vibration-toggle").As(out var vibration)).At(0, 90),
                    Link("youtube-button", "video", "Videos", Palette.Pink).At(-140, -36).As(out var videos),
                    Link("tiktok-button", "short-video", "Clips", Palette.Lilac).At(140, -36).As(out var clips),
                    Link("privacy-button", "shield", "Privacy", Palette.Blue).At(-140, -146).As(out var privacy),
                    Link("terms-button", "document", "Terms", Palette.Blue).At(140, -146).As(out var terms),
                    Link("support-button", "mail", "Support", Palette.Mint).At(-140, -256).As(out var support),
                    Picture("ui/mascot", 0.68f).At(146, -312).Swaying(3),
                    Text("Version", 24, 110, Palette.FadedInk).Aligned(Anchor.Right).At(-186, -372),
                    Text("", 24, 130, Palette.FadedInk).Aligned(Anchor.Left).At(-56, -372).As(out var version))
                .With(CloseButton().As(out var close)).At(0, 20))
            .OnLayer(SortingLayers.Modal, ModalOrder.Settings))
        .Add(new SettngsUIScreen
        {
            CloseButton = close,
            SupportButton = support,
            PrivacyButton = privacy,
            TermsButton = terms,
            YoutubeButton = videos,
            TiktokButton = clips,
            MusicToggle = music,
            SfxToggle = sfx,
            VibrationToggle = vibration,
            VersionText = version,
        });

    /// <summary>
    /// The caller makes the toggle and keeps its own reference; the row only places it at the right
    /// end. The word starts at -167, which is 20 past the icon's right edge at -187.
    /// </summary>
    private static RoundedBox Row(string icon, string word, Toggle toggle) =>
        Box(Color.White, 540, 94, outline: 4).With(
            Icon(icon, 62).At(Anchor.Left, 52),
            Text(word, 34, 250).Aligned(Anchor.Left).At(-42, 0),
            toggle.At(Anchor.Right, -88));

    private static Button Link(string name, string icon, string word, Tone tone) => TextButton(name, word, tone, 260, 80, icon);
}
