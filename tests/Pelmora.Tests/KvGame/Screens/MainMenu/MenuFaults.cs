namespace Pelmora.Tests;

/// <summary>Things that can go wrong on the shop floor.</summary>
internal static class MenuFaults
{
    public static Player BreakMachine(this Player player, int machine)
    {
        var key = Game.Config.DollVendingMachine.DollVendingMachines[machine].VendingMachineReference.Key;
        player.World.Assets.Register(key, () => new Node("not-a-machine"));
        return player;
    }
}
