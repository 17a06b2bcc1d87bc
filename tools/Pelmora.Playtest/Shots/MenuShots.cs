/*
 * Takes the main menu from its first state through claiming a machine and tickets, then follows
 * two rolls. Sales are made behind the menu's back, so it is reopened after each batch to offer
 * what they have earned.
 */
namespace Pelmora.Playtest;

/// <summary>The main menu in every mode, and a box from the roll to its opening.</summary>
internal sealed class MenuShots : ShotScript
{
    protected override void Play(Player player)
    {
        Snap(player.WithoutTutorials().AtMainMenu(), "normal");
        player.Tap("next-button");
        Snap(player, "locked-machine", after: 0.7f);

        player.SellBoxes(5).ReopenMenu();
        player.WaitUntil("the machine is offered", () => player.CanTap("claim-machine-button"));
        Snap(player, "claim-machine");
        player.Tap("claim-machine-button");
        Snap(player, "machine-claimed");
        player.WaitForTicketOffer();
        Snap(player, "claim-tickets");
        player.Tap("claim-tickets-button");
        Snap(player, "tickets-fly");
        Snap(player.ClaimWhatIsOffered(), "half-sold");

        player.Tap("roll-button");
        Snap(player, "rolling", after: 2);
        // Checks all machines found, not just the one on show.
        player.WaitUntil("the roll is over", () => player.FindAll<DollVendingMachine>().All(machine => !machine.IsRolling));
        Snap(player, "box-arrives", after: 0.9f);

        // With only the secret left unsold, the next roll has to lead to the secret offer.
        player.SellAllButTheSecret().ReopenMenu().ClaimWhatIsOffered().Roll();
        Snap(player, "secret-offer", after: 2);
        player.AcceptSecretOffer();
        Snap(player, "box-presented", after: 0.4f);
        player.OpenBox();
        Snap(player, "box-opening", after: 3.2f);
    }
}
