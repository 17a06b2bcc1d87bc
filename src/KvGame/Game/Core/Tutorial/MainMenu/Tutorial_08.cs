namespace KvGame;

/// <summary>To the gacha shop, with a ticket to spend.</summary>
public sealed class Tutorial_08 : MainMenuTutorial
{
    public required ToyGachaMachineIdentifier TargetToyGachaMachineId { get; init; }

    protected override bool IsDue => Belongings.Owns(TargetToyGachaMachineId) && Game.Data.Player.GachaTicket != 0;

    // The longer pause lets tickets that have just been claimed land on the button.
    protected override IEnumerator Script() => LeadTo(View.GachaShopButton, new HandPose(Y: 0.3f), pause: 2);
}
