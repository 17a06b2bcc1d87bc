namespace KvGame;

/// <summary>To the inventory, once there are two dolls in it.</summary>
public sealed class Tutorial_03 : MainMenuTutorial
{
    protected override bool IsDue => Belongings.AssembledDolls >= Tutorial_04.DollsNeeded;

    protected override IEnumerator Script() => LeadTo(View.InventoryButton, new HandPose(Y: 0.3f));
}
