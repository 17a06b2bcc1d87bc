using static KvGame.GachaShopScreenController;

namespace Pelmora.Playtest;

/// <summary>In the gacha shop.</summary>
public static class GachaSteps
{
    private const string PresentedBox = "prize-stage/unbox-area";

    /// <summary>From the main menu.</summary>
    public static Player EnterGachaShop(this Player player)
    {
        player.TapWhenReady("gacha-shop-button");
        player.WaitForScreen<GachaShopScreenController>();
        return player;
    }

    public static ScreenMode GachaMode(this Player player) => player.Screen<GachaShopScreenController>().CurrentMode;

    /// <summary>For a run that is not about earning them.</summary>
    public static Player GiveTickets(this Player player, int count)
    {
        Game.Data.Player.IncrementGachaTicket(count);
        GameManager.Instance.TriggerEvent(GameEvents.UpdateGachaTicket);
        player.Screen<GachaShopScreenController>().TgmContainerController.UpdatePanel();
        return player;
    }

    public static Player BuyTicket(this Player player)
    {
        player.TapWhenReady("buy-ticket-button");
        return player;
    }

    /// <summary>Rolls the machine on show, until its box can be opened.</summary>
    public static Player RollToy(this Player player)
    {
        player.TapWhenReady("roll-button");
        player.WaitUntil("a toy box is presented", () => player.CanTap(PresentedBox));
        return player;
    }

    public static void OpenToyBox(this Player player) => player.Tap(PresentedBox);

    /// <summary>Rolls, opens the box, and returns the toy once it is on show.</summary>
    public static Toy WinToy(this Player player)
    {
        var machines = player.Screen<GachaShopScreenController>().TgmContainerController;
        player.RollToy().OpenToyBox();
        player.WaitUntil("the toy is shown", () => player.GachaMode() == ScreenMode.Preview);
        return machines.GetRolledToyResult() ?? throw player.Failure("the box was empty");
    }

    /// <summary>Returns from the toy to the machines, claiming any new one. A finished series leads to the album.</summary>
    public static Player Reroll(this Player player)
    {
        player.TapWhenReady("reroll-button");
        return player.ClaimGachaMachines();
    }

    public static Player ClaimGachaMachines(this Player player)
    {
        player.WaitUntil("no gacha machine is left to claim", () =>
            !player.TapIfShown("claim-machine-button")
            && player.Screen<GachaShopScreenController>() is { IsActivated: false } or { CurrentMode: ScreenMode.Normal });
        return player;
    }
}
