/*
 * Follows the toy machines from an empty purse to a secret toy. The first ticket and toy are
 * played out step by step; after that, toys, tickets and coins are handed over so that a second
 * machine can be claimed.
 */
namespace Pelmora.Playtest;

/// <summary>A ticket bought, a toy won, and a second machine claimed.</summary>
internal sealed class GachaShots : ShotScript
{
    private const int SecretToy = 11;

    protected override void Play(Player player)
    {
        player.WithoutTutorials().AtMainMenu().EnterGachaShop();
        Snap(player, "no-tickets");
        player.Tap("next-button");
        Snap(player, "locked", after: 0.7f);
        player.Tap("prev-button");
        Snap(player.BuyTicket(), "ticket-bought", after: 0.9f);

        player.TapWhenReady("roll-button");
        Snap(player, "rolling", after: 0.8f);
        Snap(player, "box-drops", after: 1.3f);
        Snap(player, "box", after: 2.2f);
        player.OpenToyBox();
        Snap(player, "unboxing", after: 1.85f);
        Snap(player, "toy-appears", after: 1.2f);
        Snap(player, "toy", after: 2.5f);

        // Gives the toys with ids 0 to 6.
        for (var toy = 0; toy < 7; toy++)
            player.GiveToy(toy);
        player.GiveTickets(99);
        Game.Data.Player.IncrementCoin(1250);
        // The coins were added directly to the save, so the event is raised by hand to announce
        // them.
        GameManager.Instance.TriggerEvent(GameEvents.UpdateCoin);
        player.Tap("reroll-button");
        Snap(player, "claim", after: 1.6f);
        player.Tap("claim-machine-button");
        Snap(player, "claimed");
        Snap(player, "second-machine", after: 2);

        player.Tap("prev-button");
        // Rolls until the secret toy comes up, drawing on the tickets given above. Reroll runs
        // only after other toys, so the secret one is still on show for the picture.
        while (player.WinToy().ToyId.Id != SecretToy)
            player.Reroll();
        Snap(player, "secret-toy", after: 2.5f);
    }
}
