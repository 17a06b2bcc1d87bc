/*
 * Steers by the shop's screen mode: a button is pressed until the mode changes, then the script
 * waits for Lock to pass. The order is roll, reroll, claim any new machines, roll again, and leave
 * through the collection button. CanStart asks for two tickets because nothing checks them between
 * the rolls.
 */
using static KvGame.GachaShopScreenController;

namespace KvGame;

/// <summary>Two rolls of the gacha machine, and the way from a new toy to its card.</summary>
public sealed class Tutorial_09 : ScreenTutorial<GachaShopUIScreen>
{
    private const int TicketsNeeded = 2;
    private const float TimeToAdmire = 2.5f;

    private static readonly HandPose Pose = new(0.5f, 0.1f);

    public required GachaShopScreenController GachaShopScreenController { get; init; }
    public required ToyGachaMachineIdentifier TargetToyGachaMachineId { get; init; }

    protected override GachaShopUIScreen View => GachaShopScreenController.GachaShopUIScreen!;

    private ScreenMode Mode => GachaShopScreenController.CurrentMode;

    private ToyGachaMachine? Machine => GachaShopScreenController.TgmContainerController.GetCurrentToyGachaMachine();

    protected override bool CanStart() =>
        Mode == ScreenMode.Normal
        && View.CurrentPanel == GachaShopUIScreen.GachaShopPanel.Shop
        && Machine?.ToyGachaMachineId == TargetToyGachaMachineId
        && Game.Data.Player.GachaTicket >= TicketsNeeded;

    protected override IEnumerator Script()
    {
        yield return Wait.Seconds(1);
        yield return WinToy();
        // If the preview has already closed, the condition holds at once and the player is asked
        // for nothing.
        yield return Press(View.RerollButton, until: () => Mode != ScreenMode.Preview, Pose);
        yield return ClaimNewMachines();
        yield return Wait.Seconds(1);
        yield return WinToy();
        yield return PressToFinish(View.CollectionButton, Pose);
    }

    // The box has a hand of its own.
    private IEnumerator WinToy()
    {
        yield return Press(View.RollButton, until: () => Mode != ScreenMode.Normal, Pose);
        yield return Until(() => Mode != ScreenMode.Lock);
        yield return Wait.Seconds(TimeToAdmire);
    }

    private IEnumerator ClaimNewMachines()
    {
        // Skipped when the mode is already Normal. If it is still Lock, Press returns at once,
        // Until waits the lock out, and the loop looks again, so several claims in a row are
        // handled too.
        while (Mode != ScreenMode.Normal)
        {
            yield return Wait.Seconds(TimeToAdmire);
            yield return Press(View.ClaimTgmButton, until: () => Mode != ScreenMode.ClaimTgm, Pose);
            yield return Until(() => Mode != ScreenMode.Lock);
        }
    }
}
