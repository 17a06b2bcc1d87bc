/*
 * Creates the twelve tutorials, ties each to the screen it plays on and links them into one chain.
 * Attach finds the screen controllers, makes one pair of hands for all the tutorials, lists these
 * in order and then derives ids and requirements from the positions in that list. It needs the
 * complete set of screens, since each tutorial is hung under its screen's node.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The chain of tutorials: each waits for the one before it, and is active while its screen has the focus.</summary>
internal static class TutorialLayout
{
    /// <summary>
    /// Targets are named once because steps on different screens must agree: tutorials 1 and 2 lead
    /// to DollShowcase from the menu and then in the gallery, as 10 and 11 do for ToyShelf.
    /// </summary>
    private static readonly ShowcaseIdentifier DollShowcase = new(0);
    private static readonly ShowcaseIdentifier ToyShelf = new(1);
    private static readonly ShowcaseIdentifier FirstMachineShowcase = new(2);
    private static readonly ToyGachaMachineIdentifier FirstGacha = new(0);

    /// <summary>Hangs each tutorial under its screen, and returns the hands that they share.</summary>
    public static TutorialHands Attach(IReadOnlyList<KvScreenController> screens)
    {
        // Single throws when a screen is missing or listed twice, so a wrong list stops here and
        // not halfway through the chain.
        var menu = screens.OfType<MainMenuScreenController>().Single();
        var gallery = screens.OfType<GalleryScreenController>().Single();
        var inventory = screens.OfType<InventoryScreenController>().Single();
        var dressing = screens.OfType<DollCustomizationScreenController>().Single();
        var gacha = screens.OfType<GachaShopScreenController>().Single();
        var hands = PairOfHands();

        // A tutorial's position here is its id in the save.
        (KvScreenController Screen, KvTutotrial Tutorial)[] chain =
        [
            (menu, new Tutorial_00 { Hands = hands, MainMenuScreenController = menu }),
            (menu, new Tutorial_01 { Hands = hands, MainMenuScreenController = menu, TargetShowcaseId = DollShowcase }),
            (gallery, new Tutorial_02
            {
                Hands = hands,
                GalleryScreenController = gallery,
                TargetShowcaseId = DollShowcase,
                RollShowcaseId = FirstMachineShowcase,
            }),
            (menu, new Tutorial_03 { Hands = hands, MainMenuScreenController = menu }),
            (inventory, new Tutorial_04 { Hands = hands, InventoryScreenController = inventory }),
            (dressing, new Tutorial_05 { Hands = hands, DollCustomizationScreenController = dressing }),
            (menu, new Tutorial_06 { Hands = hands, MainMenuScreenController = menu, TargetShowcaseId = DollShowcase }),
            (gallery, new Tutorial_07 { Hands = hands, GalleryScreenController = gallery, TargetShowcaseId = DollShowcase }),
            (menu, new Tutorial_08 { Hands = hands, MainMenuScreenController = menu, TargetToyGachaMachineId = FirstGacha }),
            (gacha, new Tutorial_09 { Hands = hands, GachaShopScreenController = gacha, TargetToyGachaMachineId = FirstGacha }),
            (menu, new Tutorial_10 { Hands = hands, MainMenuScreenController = menu, TargetShowcaseId = ToyShelf }),
            (gallery, new Tutorial_11 { Hands = hands, GalleryScreenController = gallery, TargetShowcaseId = ToyShelf }),
        ];

        // Inserting or moving an entry shifts the ids after it, and saved progress would then
        // belong to other tutorials, so a new one goes at the end. The main menu's daily badge
        // also counts on id 0 being the first.
        foreach (var (id, (screen, tutorial)) in chain.Index())
        {
            tutorial.TutorialId = new(id);
            // Naming only the predecessor is enough to keep the order: tutorial 3 requires 2,
            // which requires 1. The first requires nothing.
            tutorial.RequireTutorials = id > 0 ? [new(id - 1)] : [];
            tutorial.TutorialStartedSound = Sounds.Effect("tutorial-start");
            tutorial.TutorialCompleteSound = Sounds.Effect("tutorial-complete");
            // The node is made inactive before the tutorial is put on it, and the tutorial has its
            // id, requirements and sounds by then, so it does not become active half set up. The
            // screen's FocusAwaitingObjects ties it to the focus.
            screen.FocusAwaitingObjects.Add(screen.Node.AddChild(new Node($"tutorial-{id:00}").Inactive().Having(tutorial)));
        }
        return hands;
    }

    /// <summary>
    /// Both hands start inactive, so neither is in view until a tutorial needs it. Tap serves as
    /// the guide for clicks, Hold as the guide for drags.
    /// </summary>
    private static TutorialHands PairOfHands() =>
        new Node("tutorial-hands").With(Hands.Tap().Inactive().As(out var tap), Hands.Hold().Inactive().As(out var hold))
            .Add(new TutorialHands { ClickGuide = tap, DragGuide = hold, Reach = new(1.7f, 1.85f), BannerHeight = 1.2f });
}
