/*
 * Checks rules that the save records enforce themselves: balances are clamped, loaded dolls and
 * parts are detached copies, and vending machines ignore invalid sales. The first two tests work
 * on records they create, while the last needs a started world because it reads the machines of a
 * new game.
 */
namespace Pelmora.Tests;

public sealed class SaveRecordTests
{
    /// <summary>
    /// The limits apply after each step, so 20 followed by -30 gives 0, not -10, and int.MaxValue -
    /// 1 plus 5 stops at int.MaxValue instead of wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData(20, -30, 0)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(int.MaxValue, -int.MaxValue, 0)]
    [InlineData(20, 30, 50)]
    public void ABalanceStaysBetweenZeroAndTheLargestInt(int start, int change, int expected)
    {
        // Both players go through the same amounts, one by adding and one by subtracting the
        // negated amount, so the upper limit is also tested on the spending methods.
        PlayerBaseSaveData gaining = new(), spending = new();
        foreach (var amount in new[] { start, change })
        {
            gaining.IncrementCoin(amount);
            gaining.IncrementDiamond(amount);
            gaining.IncremnetCurrencyAmount(GameCurrencys.GachaTicket, amount);
            spending.DecrementCurrencyAmount(GameCurrencys.Coin, -amount);
            spending.DecrementDiamond(-amount);
            spending.DecrementGachaTicket(-amount);
        }

        Assert.All([gaining, spending], player =>
            Assert.Equal((expected, expected, expected), (player.Coin, player.Diamond, player.GachaTicket)));
    }

    [Fact]
    public void ALoadedRecordIsACopyUntilItIsStoredBack()
    {
        var data = new GameSaveData();
        data.Dolls.SaveDollSaveData("doll-0", new());
        data.DollParts.SaveDollPartSaveData("dollpart-0", new());

        data.Dolls.LoadDollSaveData("doll-0")!.subDollPartUniqueIds.Add("dollpart-0");
        var part = data.DollParts.LoadDollPartSaveData("dollpart-0")!;
        part.jointIdToChildPartUniqueIdMap[0] = "dollpart-1";
        part.parentDollUniqueId = "doll-0";
        Assert.Empty(data.Dolls.LoadDollSaveData("doll-0")!.subDollPartUniqueIds);
        // The part is still available because only the copy was given a parent doll; storing that
        // copy below is what takes it off the list.
        Assert.Empty(Assert.Single(data.DollParts.GetAvailableDollParts()).Value.jointIdToChildPartUniqueIdMap);

        // A blank id is refused with false and stores nothing.
        Assert.False(data.DollParts.SaveDollPartSaveData("   ", part));
        Assert.True(data.DollParts.SaveDollPartSaveData("dollpart-0", part));
        Assert.Empty(data.DollParts.GetAvailableDollParts());
    }

    [Fact]
    public void OnlyAnUnlockedMachineSells()
    {
        using var game = RecordsWorld.Start();
        var machines = Game.Data.DollVendingMachine;

        machines.SetSold(new(1, 0));
        Assert.Equal(0, machines.GetProductSoldCount(new(1)));

        machines.SetUnlocked(new(1));
        machines.SetSold(new(1, 0));
        // Products are numbered 0 to 8, so 9 is out of range and must leave the sold count at 1.
        machines.SetSold(new(1, 9));
        Assert.Equal(1, machines.GetProductSoldCount(new(1)));
        Assert.Equal([new(1)], machines.GetClaimableDollVendingMachineIds());
    }
}
