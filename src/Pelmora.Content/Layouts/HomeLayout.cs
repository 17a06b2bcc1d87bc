/*
 * Builds the home screen in two halves: Controller makes the scene with its backdrop and carries
 * the screen id, and View makes the interface. View wraps normal, loading and age-check content in
 * separate groups and passes them to HomeUIScreen, so a mode can be shown or hidden as a whole.
 * The play button and the age panel are handed over as well, since they sit inside those groups.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The street in front of the shop.</summary>
internal static class HomeLayout
{
    public static HomeScreenController Controller(ScreenIdentifier id) =>
        new Node("home").With(Backdrop("title"), Effects.Twinkles(7, 6, layer: SortingLayers.Background).At(0, 3))
            .Add(new HomeScreenController { ScreenId = id });

    public static HomeUIScreen View() =>
        ScreenRoot("home-screen",
            Picture("ui/logo").At(0, 400).Bobbing(8),
            Group("normal-mode",
                TextButton("play-button", "Play", Palette.Green, 340, 116, icon: "play").At(0, -420).Pulsing().As(out var play))
                .As(out var normal),
            Group("loading-mode", LoadingLayout.Progress("Opening the shop").At(0, -420)).As(out var loading),
            Group("age-verify-mode", AgeQuestion().As(out var ageQuestion)).As(out var ageVerify))
        .Add(new HomeUIScreen
        {
            NormalModeUI = normal,
            LoadingModeUI = loading,
            AgeVerifyModeUI = ageVerify,
            PlayButton = play,
            AgeVerifyPanel = ageQuestion,
        });

    /// <summary>
    /// The year strip starts empty. YearTextTemplate is a factory that builds a new 150-wide label
    /// per call, meant for the "years" area, where the ClipMask cuts off labels that slide past its
    /// edges. The inset of 6 keeps them off the frame's sides.
    /// </summary>
    private static AgeVerifyPanel AgeQuestion() =>
        Dialog("Welcome!", 640, 640,
            Picture("ui/mascot", 0.5f).At(0, 186),
            Text("In what year were you born?", 36, 580).At(0, 78),
            Box(Color.White, 410, 96).At(0, -22).With(Area("years").Stretched(6, 0, 6).Having(new ClipMask()).As(out var years)),
            IconButton("previous-year-button", "arrow-left").At(-258, -18).As(out var previous),
            IconButton("next-year-button", "arrow-right").At(258, -18).As(out var next),
            TextButton("confirm-age-button", "Confirm", Palette.Green, 300).At(0, -150).As(out var confirm),
            Link("privacy-button", "shield", "Privacy").At(-120, -258).As(out var privacy),
            Link("terms-button", "document", "Terms").At(120, -258).As(out var terms))
        .At(0, -130)
        .Add(new AgeVerifyPanel
        {
            PreviousButton = previous,
            NextButton = next,
            ConfirmButton = confirm,
            PrivacyButton = privacy,
            TermsButton = terms,
            YearTextTransformParent = years,
            YearTextTemplate = () => Text("", width: 150),
        });

    private static Button Link(string name, string icon, string word) =>
        PlainButton(name, 200, 72,
            Icon(icon, 44).At(-56, 0),
            Text(word, 26, 110, Palette.FadedInk).Aligned(Anchor.Left).At(30, 0));
}
