/*
 * Walks the carousels of the main menu, the gallery and the gacha shop with one cell's artwork cut
 * in half. Walks gives the row, the damaged art and the expected steps; Enter opens the screen,
 * and each step taps an arrow, settles and compares the id on show. Carousel hides the differences
 * between the three controllers, so the test itself is the same for each row.
 */
namespace Pelmora.Tests;

/// <summary>A machine or showcase that cannot load leaves its own place in its carousel, and the arrows pass over it.</summary>
public sealed class UnloadableCellTests : DamagedFilesTest
{
    public enum Row
    {
        Menu,
        Gallery,
        Gacha,
    }

    // Each walk starts where the screen opens: on machine 0, or on showcase 0 between the two parts of the strip, whose
    // order runs 8 7 6 1 | 0 2 3 4 5 9 10. A step is an arrow and the cell that it leads to, or "-" where it is gone.
    public static TheoryData<Row, string, string[]> Walks => new()
    {
        { Row.Menu, "vending/starry-slumber/cabinet", ["next 2", "next 3", "prev 2", "prev 0"] },
        { Row.Menu, "vending/acorn-woods/cabinet", ["next 1", "next 2", "next -", "prev 1"] },
        { Row.Gallery, "showcases/berry-stall", ["next 3", "prev 0", "prev 1"] },
        { Row.Gallery, "showcases/playroom-shelf", ["prev 6", "next 0", "next 2"] },
        { Row.Gallery, "showcases/rocket-tower", ["prev 1", "prev 6", "prev 7", "prev -", "next 6"] },
        { Row.Gacha, "gacha/pocket-zoo/front", ["next 2", "prev 0", "next 2"] },
        { Row.Gacha, "gacha/tiny-voyage/front", ["next 1", "next -", "prev 0"] },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void TheArrowsPassOverACellThatCannotLoadInBothDirections(Row row, string art, string[] walk)
    {
        // The art is damaged before the game starts, because the main menu loads its machines as
        // soon as it opens.
        using var player = Player.NewGame(beforeStart: _ => DamageFile($"art/{art}.svg", Damage.CutInHalf))
            .WithoutTutorials().AtMainMenu();
        Enter(player, row);
        foreach (var step in walk)
        {
            // A step such as "next 2" splits into the button "next-button" and the expected id 2.
            var (arrow, expected) = (step.Split(' ')[0] + "-button", step.Split(' ')[1]);
            // A missing arrow is not tapped, so the next step goes on from the same cell. After
            // "next 2" and "next -" the step "prev 1" leads from 2 back to 1.
            if (expected == "-")
            {
                Assert.False(player.IsShown(arrow), $"{step} after {string.Join(", ", walk)}");
                continue;
            }
            player.Tap(arrow);
            Settle(player, row);
            Assert.True(int.Parse(expected) == OnShow(player, row), $"{step}: on show {OnShow(player, row)}");
        }
    }

    private static void Enter(Player player, Row row)
    {
        if (row == Row.Gallery)
            player.AtGallery();
        else if (row == Row.Gacha)
            player.EnterGachaShop();
        Settle(player, row);
    }

    private static void Settle(Player player, Row row)
    {
        player.WaitUntil("the carousel has loaded", () => !Carousel(player, row).IsLoading());
        player.Wait(0.7f);
    }

    private static int OnShow(Player player, Row row) => Carousel(player, row).OnShow();

    /// <summary>
    /// Both members are functions, so each call reads the controller's state at that moment; Settle
    /// relies on this when it polls until loading ends. The index is turned into an id because the
    /// two differ in the gallery, whose strip does not run in order of id.
    /// </summary>
    private static (Func<bool> IsLoading, Func<int> OnShow) Carousel(Player player, Row row)
    {
        switch (row)
        {
            case Row.Menu:
                var menu = player.Screen<MainMenuScreenController>().DvmContainerController;
                return (menu.IsLoadingAssets, () => menu.DollVendingMachineIds[menu.CurrentContainerIndex].Id);
            case Row.Gallery:
                var strip = player.Gallery().ShowcaseContainerController;
                return (strip.IsLoadingAssets, () => strip.ShowcaseIds[strip.CurrentContainerIndex].Id);
            default:
                var gacha = player.Screen<GachaShopScreenController>().TgmContainerController;
                return (gacha.IsLoadingAssets, () => gacha.ToyGachaMachineIds[gacha.CurrentContainerIndex].Id);
        }
    }
}
