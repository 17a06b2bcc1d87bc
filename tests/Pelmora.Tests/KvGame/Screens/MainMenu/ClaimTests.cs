/*
 * Checks how sold boxes and collected cards become claimable rewards, and how claims made in the
 * menu reach the save, the analytics and the roll button. Most tests bring about a reward through
 * sales or save data, then reopen the menu so that it starts from that state. xUnit builds a new
 * instance for each test, so the player is never shared between them and is disposed afterwards.
 */
using static KvGame.MainMenuScreenController;

namespace Pelmora.Tests;

public sealed class ClaimTests : IDisposable
{
    private readonly Player player = Player.NewGame().WithoutTutorials().AtMainMenu();

    private DvmContainerController Carousel => player.Screen<MainMenuScreenController>().DvmContainerController;

    public void Dispose() => player.Dispose();

    [Fact]
    public void EachRewardUnlocksAtItsOwnCountAndIsSaved()
    {
        Dictionary<string, int> unlockedAt = [];
        for (var sold = 1; sold <= 9; sold++)
        {
            player.SellBoxes(sold);
            // Saving comes before the unlock check on purpose: a flag then shows in the saved game
            // only if the check wrote it itself. If it did not, the tickets earned at 3 would
            // first be seen in the round for 4, after that round's save, and the test would fail.
            DataManager.Instance.SaveData();
            UnlockRules.CheckAndUnlockRewards();

            var saved = player.SavedGame();
            var machines = saved.DollVendingMachine.DollVendingMachines;
            Note("tickets", machines[0].IsGachaTicketClaimable);
            Note("machine", machines[1].IsClaimable);
            Note("more tickets", machines[0].IsGachaTicket2Claimable);
            Note("showcase", saved.Showcase.IsHasClaimable());

            // TryAdd keeps the first count at which a reward was seen, so later rounds, where it
            // is still claimable, change nothing.
            void Note(string reward, bool isUnlocked) => _ = isUnlocked && unlockedAt.TryAdd(reward, sold);
        }
        Assert.Equal(new() { ["tickets"] = 3, ["machine"] = 5, ["more tickets"] = 7, ["showcase"] = 9 }, unlockedAt);
    }

    [Fact]
    public void AToySeriesUnlocksItsShowcaseOnlyOnceItsCardsAreCollected()
    {
        var gacha = Game.Config.ToyGachaMachine.ToyGachaMachines[0];
        var showcase = Game.Data.Showcase.GetShowcaseSaveData(gacha.UnlockShowcaseId)!;
        // Toy 0 is given with its card not yet collected, which leaves the series one card short
        // and gives the collection button a reason for its badge.
        for (var toy = 0; toy < gacha.UnlockShowcaseRequireCollect; toy++)
            player.GiveToy(toy, isCollected: toy > 0);
        player.ReopenMenu();
        Assert.False(showcase.IsUnlocked);
        Assert.True(player.IsShown("collection-button/badge"));

        player.GiveToy(0);
        showcase.SetDisplayed();
        player.ReopenMenu();
        Assert.True(showcase.IsClaimable);
        Assert.True(player.IsShown("gallery-button/badge"));
        Assert.False(player.IsShown("collection-button/badge"));
    }

    [Fact]
    public void TheMachineComesFirstThenEachTicketRewardAndEachIsSavedAtTheTap()
    {
        var tickets = Game.Data.Player.GachaTicket;
        // Seven sales are enough for the machine (5) and both ticket rewards (3 and 7), so all of
        // them are waiting at once and their order can be seen.
        player.SellBoxes(7).ReopenMenu().TapWhenReady("claim-machine-button");
        Assert.True(player.SavedGame().DollVendingMachine.DollVendingMachines[1].IsClaimed);

        // These are running totals above the starting amount: 3 tickets after the first claim, 6
        // after the second. Each is read from the save straight after the tap, before the
        // celebration can end.
        foreach (var expected in (int[])[3, 6])
        {
            player.WaitForTicketOffer();
            Assert.True(player.Reads("x 3"));
            player.Tap("claim-tickets-button");
            Assert.Equal(tickets + expected, player.SavedGame().Player.GachaTicket);
        }

        player.ClaimWhatIsOffered();
        Assert.Equal(
            [
                """claim_dvm {"dvm_id":1}""",
                """claim_gacha_ticket {"dvm_id":0,"amount":3}""",
                """claim_gacha_ticket_2 {"dvm_id":0,"amount":3}""",
            ],
            player.Analytics().Select(entry => $"{entry["name"]} {entry["value"]?.ToJsonString()}")
                .Where(line => line.StartsWith("claim_")));

        // The last claim leaves the first machine on show, so the claimed one is a slide away, and
        // the roll has to wait for that slide to finish.
        player.Tap("next-button");
        player.Wait(0.6f);
        player.Roll();
        Assert.Equal(1, (int)player.Events("roll_dvm").Single()["dvm_id"]!);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AMachineLosesItsLockAtTheClaimButRollsOnlyAfterTheCelebration(int machine)
    {
        Game.Data.DollVendingMachine.SetUnlocked(new(machine));
        player.ReopenMenu();

        // Tapping a locked machine's roll button all the way to the offer must not start a roll;
        // the empty event list below covers these taps too.
        TapRollUntil(ScreenMode.ClaimDvm);
        Assert.True(player.IsShown("lock-panel"));
        player.TapWhenReady("claim-machine-button");
        Assert.False(player.IsShown("lock-panel"));
        TapRollUntil(ScreenMode.Normal);
        Assert.Empty(player.Events("roll_dvm"));

        // Letting the double-click threshold pass keeps the roll apart from the taps that came
        // before it.
        player.ClaimWhatIsOffered().Wait(KvTouchable.DoubleClickThreshold);
        Assert.Equal(machine, (int)player.Roll().Events("roll_dvm").Single()["dvm_id"]!);

        // The tap is made inside the polled condition, so it is repeated for as long as the menu
        // stays locked, and the mode is read only after the tap has had 0.2 s to act.
        void TapRollUntil(ScreenMode mode) => player.WaitUntil($"the mode is {mode}", () =>
        {
            if (player.MenuMode() == ScreenMode.Lock && player.TapIfShown("roll-button"))
                player.Wait(0.2f);
            return player.MenuMode() == mode;
        });
    }

    [Fact]
    public void AClaimableMachineThatFailsToLoadHoldsUpNeitherTheMenuNorTheOtherRewards()
    {
        Game.Data.DollVendingMachine.SetUnlocked(new(2));
        // Machine 1 is unlocked by the sales but cannot load, while machine 2 was unlocked
        // directly. The menu has to pass over the first and still offer the second and both ticket
        // rewards, 3 + 3 = 6.
        player.BreakMachine(1).SellBoxes(7).ReopenMenu().ClaimWhatIsOffered();

        Assert.Equal(2, (int)player.Events("claim_dvm").Single()["dvm_id"]!);
        Assert.Equal(6, player.SavedGame().Player.GachaTicket);

        // The reward that could not be shown stays claimable instead of being lost.
        Assert.True(Game.Data.DollVendingMachine.DollVendingMachines[1].IsClaimable);
        player.Roll();
    }

    [Theory]
    [InlineData(3, "claim-tickets-button")]
    [InlineData(5, "claim-machine-button")]
    public void AClaimCutShortByTheMenuClosingIsKeptAndDoesNotCompleteLater(int sold, string button)
    {
        var completions = 0;
        Carousel.OnClaimDvmCompleted += _ => completions++;
        Carousel.OnClaimGachaTicketCompleted += _ => completions++;
        player.SellBoxes(sold).ReopenMenu().TapWhenReady(button);

        // Opening another screen closes the menu in the middle of the celebration. The two seconds
        // that follow give a leftover completion time to show itself.
        player.Open<CollectionScreenController>();
        player.Wait(2);
        Assert.Equal(0, completions);
        Assert.False(Carousel.IsInteractLocked);

        player.ReopenMenu().Wait(2);
        Assert.False(player.CanTap(button));
    }
}
