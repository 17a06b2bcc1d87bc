/*
 * Builds the doll assembly step as two separate trees, a world one from Controller and a canvas
 * one from View. Controller hangs the game controller on the bench and the screen controller on
 * the root above it. View makes three groups, for assembling, previewing and rewarding, and gives
 * the screen a reference to each piece it has to drive. In both, the tree is built first and hands
 * its parts out through As, so every out variable is set by the time the initializer in the
 * closing Add reads it. The moving scenery takes its duration and lift from
 * DollAssemblyGameController, which ties it to the doll's own move.
 */
using Pelmora.Content.Collectibles;

namespace Pelmora.Content.Layouts;

/// <summary>The workbench, and the stage on which the finished doll takes its bow.</summary>
internal static class DollAssemblyLayout
{
    /// <summary>
    /// Height of the doll's base point on the canvas; negative is below the middle.
    /// </summary>
    private const float PodiumY = -170;

    /// <summary>
    /// The attach effects are passed as methods, not as finished nodes, so each call builds a fresh
    /// burst.
    /// </summary>
    public static DollAssemblyScreenController Controller(ScreenIdentifier id) =>
        new Node("doll-assembly").With(Backdrop("workbench"), WorkshopLayout.Bench(workPointY: 0.85f).As(out var bench))
        .Add(new DollAssemblyScreenController
        {
            ScreenId = id,
            GameController = bench.Node.Add(new DollAssemblyGameController
            {
                Bench = bench,
                AttachPartEffects = [Effects.Sparkles, Effects.Stars, Effects.Hearts],
                AttachPartSounds = Numbered("snap", 3),
                StepCompletedSound = Sounds.Effect("step-complete"),
                AssemblyCompletedSound = Sounds.Effect("assembly-complete"),
                PresentDollStarSounds = Numbered("star", 5),
                PresentDollCompleteSound = Sounds.Effect("fanfare"),
                PresentRewardLoopSound = Sounds.Effect("reward-loop"),
                PresentRewardShotSound = Sounds.Effect("reward"),
                ClaimRewardSound = Sounds.Effect("claim"),
            }),
        });

    /// <summary>
    /// The reward group has a stage of its own, which rises from 0 to RewardLift while the card
    /// rises from -RewardLift to 0, so the two stay exactly one lift apart. The card's pose moves
    /// the outer area, which leaves the dialog's own offset of -312 untouched. The two logos share
    /// one place and would cover each other if shown together. The confetti belongs to the continue
    /// button and appears with it; 480 above a button at -454 puts it near the middle of the
    /// screen. Single throws unless the name ribbon holds exactly one label.
    /// </summary>
    public static DollAssemblyUIScreen View() =>
        ScreenRoot("doll-assembly-screen",
            Area("doll-base-point").At(0, PodiumY).As(out var basePoint),
            Group("assembly-mode",
                Tracker().At(Anchor.Top, 0, -96).As(out var tracker),
                WorkshopLayout.Tray("Drag each part into place", 360, Palette.Pink, out var tray).With(
                    TextButton("next-step-button", "Next", Palette.Green, 320, 104, icon: "arrow-right")
                        .At(Anchor.Bottom, 0, Trays.Height / 2).PoppingIn().As(out var next)))
                .As(out var assembly),
            Group("preview-mode",
                Stage().Playing((stage, progress) => stage.GetOrAdd<CanvasGroup>().Alpha = progress),
                Picture(null, 400, 144).At(Anchor.Top, 0, -128).PoppingIn(0.3f).As(out var seriesLogo),
                Picture(Sprite.Named("vending/specials/logo"), 400, 144).At(Anchor.Top, 0, -128)
                    .PoppingIn(0.3f).As(out var specialLogo),
                Picture("ui/badge-secret").At(248, 372).Rotated(-12).OnLayer(SortingLayers.Overlay)
                    .PoppingIn(0.5f).As(out var secretBadge),
                Ribbon("", scale: 1.05f).At(0, -282).PoppingIn(0.35f).As(out var nameRibbon),
                Stars(out var stars).At(0, -358).PoppingIn(0.4f),
                TextButton("continue-button", "Continue", Palette.Green, 320).At(0, -454).PoppingIn()
                    .With(InCanvas(Effects.ConfettiBehind()).At(-250, 480), InCanvas(Effects.ConfettiBehind()).At(250, 480))
                    .As(out var proceed))
                .As(out var preview),
            Group("reward-mode",
                Stage().Playing((stage, progress) =>
                    stage.Position = new Vector3(0, progress * DollAssemblyGameController.RewardLift, 0)),
                Area("reward").With(Dialog("Reward", 640, 370,
                    Prize("coin", 330, out var coinIcon, out var coins).At(-126, 62),
                    Prize("diamond", 230, out _, out var diamonds).At(176, 62),
                    TextButton("claim-button", "Claim", Palette.Green, 230, 116).At(-176, -84).As(out var claim),
                    ChunkyButton("ad-claim-button", Palette.Yellow, 330, 116,
                        Icon("advert", 72).At(-112, 0),
                        Lettering("Claim", 38, 120).At(8, 23),
                        Lettering("", 38, 70).At(104, 23).As(out var multiplier),
                        Icon("coin", 42).At(-6, -26),
                        Text("", 34, 110).Aligned(Anchor.Left).At(78, -26).As(out var bonusCoins))
                        .At(126, -84).Pulsing(0.02f).As(out var adClaim),
                    Claimed().At(0, -84).As(out var claimed))
                    .At(0, -312))
                .Playing((card, progress) =>
                    card.Position = new Vector3(0, (progress - 1) * DollAssemblyGameController.RewardLift, 0)),
                CoinCounter().OnLayer(SortingLayers.Overlay).As(out var coinPanel))
                .As(out var reward))
        .Add(new DollAssemblyUIScreen
        {
            AssemblyModeUI = assembly,
            DollPartInventory = tray,
            NextStepButton = next,
            StepProgressTracker = tracker,
            PreviewModeUI = preview,
            DollBasePoint = basePoint,
            ContinueButton = proceed,
            CharacterNameText = nameRibbon.Node.GetInChildren<Label>().Single(),
            DollSeriesLogo = seriesLogo,
            DollSpecialLogo = specialLogo,
            StarIcons = stars,
            SecretDollBadge = secretBadge.Node,
            RewardModeUI = reward,
            ClaimButton = claim,
            AdClaimButton = adClaim,
            AdClaimDisableButton = claimed,
            RewardCoinsText = coins,
            RewardDiamondsText = diamonds,
            BonusRewardCoinsText = bonusCoins,
            BonusRewardMultiplierText = multiplier,
            CoinPanel = coinPanel,
            RewardCoinsPoint = coinIcon.Node,
            BonusRewardCoinsPoint = adClaim.Node,
        });

    /// <summary>
    /// Counts from 1, so "snap" with 3 loads snap-1, snap-2 and snap-3. A sound must exist under
    /// each of those names, so raise the count only together with the sounds.
    /// </summary>
    private static AudioClip[] Numbered(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(i => Sounds.Effect($"{name}-{i}"))];

    /// <summary>
    /// The template is a function because each step needs its own disc and icon; both start without
    /// a picture. The line is added before the steps, so that the icons lie over it.
    /// </summary>
    private static StepProgressTracker Tracker() =>
        Area("step-tracker").With(Box(Palette.Cream.Main, height: 18).As(out var line), Area("steps").As(out var steps))
        .Add(new StepProgressTracker
        {
            Line = line.Rect,
            StepsParent = steps,
            StepIconTemplate = () => Picture(null, 128, 128).Named("step").As(out var disc)
                .With(Picture(null, 76, 76).As(out var icon))
                .Node.Add(new StepProgressIcon { ProgressIcon = disc, StepIcon = icon }),
            CurrentProgressIcon = Sprite.Named("ui/step", Palette.Yellow.Named),
            CompletedProgressIcon = Sprite.Named("ui/step", Palette.Green.Named),
            DefaultProgressIcon = Sprite.Named("ui/step", Palette.Grey.Named),
        });

    // The apron goes on below the backdrop, because the whole stage rises with the doll when the reward comes.
    private static RectNode Stage() => Area("stage").With(
        Box(Color.Hex("#d9b0dc"), 960, 224, radius: 0, outline: 0).At(0, -748),
        Picture("backdrops/stage"),
        Picture("effects/rays", 0.8f).At(0, 110).Having(new CanvasGroup { Alpha = 0.55f }).Spinning(),
        InCanvas(Effects.Twinkles(6, 6, rate: 6, SortingLayers.FocusScreen)).At(0, 130));

    /// <summary>Poses a piece of scenery in step with the doll's move, from the moment it is shown.</summary>
    private static RectNode Playing(this RectNode scenery, Action<RectNode, float> pose)
    {
        // Taken from the game controller, so a change to the doll's move carries over to the
        // scenery.
        const float Duration = DollAssemblyGameController.MoveDuration;
        return scenery.Having(new Animator { States = [new("enter", Duration, Pose)] });

        // Turns the time into an eased progress from 0 to 1. Halfway through, OutQuad gives 0.75:
        // a fading stage has an alpha of 0.75, and the reward card is still a quarter of the lift
        // below its place.
        void Pose(float time) => pose(scenery, Ease.OutQuad.Between(0, Duration, time));
    }

    /// <summary>
    /// Returns the row of empty stars and hands out the filled ones, from left to right.
    /// </summary>
    private static RectNode Stars(out Image[] stars)
    {
        // Five places, at x = -152, -76, 0, 76 and 152. ToArray matters, as the places are gone
        // through twice: a lazy query would build a second set for the row, without the filled
        // stars.
        var places = Enumerable.Range(-2, 5).Select(place => Icon("star-empty", 64).At(place * 76, 0)).ToArray();
        // Each filled star is a child of its empty one and so needs no position. The sparkles are
        // made in world units, hence the large scale.
        stars = [.. places.Select(place =>
            place.Node.AddChild(Icon("star", 72).With(Effects.Sparkles().Scaled(60)).PoppingIn(0.01f)))];
        return Area("stars").With(places);
    }

    /// <summary>
    /// The icon and the margins take 120 of the width, so 330 leaves 210 for the amount and 230
    /// leaves 110. In the reward dialog the two prizes span -291 to 291, the same as the two claim
    /// buttons below them.
    /// </summary>
    private static RoundedBox Prize(string iconName, float width, out Image icon, out Label amount) =>
        Box(Color.White, width, 96, radius: 48).With(
            Icon(iconName, 76).At(Anchor.Left, 54).As(out icon),
            Text("", 54, width - 120).At(38, 0).As(out amount));

    /// <summary>
    /// Wide enough, at 360, to overlap both claim buttons when placed in the middle of their row.
    /// </summary>
    private static Button Claimed()
    {
        var button = TextButton("ad-claim-disabled-button", "Claimed", Palette.Grey, 360, 100, icon: "check");
        // It keeps a button's shape but takes no press.
        button.IsInteractable = false;
        return button;
    }

    /// <summary>
    /// Effects are measured in world units; unscaled, twinkles over a 6 by 6 area would cover just
    /// six canvas units. The position is set in the parent's units, so At still takes canvas
    /// numbers.
    /// </summary>
    private static T InCanvas<T>(T effect) where T : ISceneObject => effect.Scaled(Sprite.UnitsPerWorldUnit);
}
