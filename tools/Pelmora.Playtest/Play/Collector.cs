/*
 * Plays one visit a day until the save holds everything there is to get, or the days run out.
 * PlayToTheEnd drives the days: Visit plays until bedtime, the player restarts with the clock a
 * day on, and Progress judges what is on disk. Visit goes through its errands in rounds, and Run
 * brings the player home before each, so that an errand can start from the main menu. An errand
 * returns false when it finds nothing to do and true once it has tried something; a round in which
 * none returns true ends the visit early.
 */
namespace Pelmora.Playtest;

/// <summary>Comes back for a short while each day until the collection is full.</summary>
/// <remarks>It reads the save to decide what to do, as a player reads the screen, but acts only through the pointer.</remarks>
internal sealed partial class Collector(Player player)
{
    private const int DaysOfPatience = 30;
    private const float Admiring = 2;
    private static readonly TimeSpan DailyVisit = TimeSpan.FromMinutes(15);

    private readonly Watchdog watchdog = new(player);
    /// <summary>
    /// Measured in PlayTime, not on the device's clock, so the jump between days does not eat into
    /// a visit.
    /// </summary>
    private TimeSpan bedtime;

    private static GameSaveData Save => Game.Data;

    private bool HasTime => player.PlayTime < bedtime;

    /// <summary>Returns the days that it took, and writes a line about each.</summary>
    public int PlayToTheEnd(TextWriter diary)
    {
        for (var day = 1; day <= DaysOfPatience; day++)
        {
            Visit();
            // The callback runs once the new world and services exist but before the game starts,
            // so the game wakes up on the next day. The jump comes on top of the time played:
            // after a 15-minute visit begun at 10:00, the next begins at about 10:15.
            player.Restart(started =>
            {
                watchdog.Listen(started);
                started.JumpClock(TimeSpan.FromDays(1));
            });

            // Read from disk after the restart, so progress counts only if it was really saved.
            var saved = player.SavedGame();
            var progress = new Progress(saved);
            // The "h" format wraps after 24 hours, but 30 visits of 15 minutes come to only about
            // 7.5.
            diary.WriteLine($"Day {day,2}  {player.PlayTime:h\\:mm}  {progress}, {saved.Player.Coin} coins");
            if (progress.IsComplete)
                return day;
        }
        throw player.Failure($"the collection is still not full after {DaysOfPatience} days");
    }

    private void Visit()
    {
        bedtime = player.PlayTime + DailyVisit;
        Func<bool>[] errands = [TakeDailyReward, WinDoll, RevealCards, BuyDoll, TendGallery, WinToys];

        // Round and round, so that one errand cannot take the whole visit.
        var isBusy = true;
        // Count runs every errand in the round, where Any would stop at the first that had
        // something to do.
        while (isBusy && HasTime)
            isBusy = errands.Count(Run) > 0;
        player.GoHome();
    }

    /// <summary>
    /// The time and the collection are checked again before each errand, as the one before may have
    /// used up the visit or found the last item. An errand already under way is not cut off here,
    /// so a visit can end a little after bedtime.
    /// </summary>
    private bool Run(Func<bool> errand)
    {
        player.GoHome();
        watchdog.CheckHome();
        return HasTime && !new Progress(Save).IsComplete && errand();
    }

    /// <summary>False when a tutorial or a claim has taken over, which the way home then sees through.</summary>
    private bool Enter<T>(string button) where T : KvScreenController
    {
        // The tap is part of the condition, so it is repeated for as long as the button can be
        // tapped or the menu has the focus.
        player.WaitUntil("the menu is left", () => !player.TapIfShown(button) && !player.IsOn<MainMenuScreenController>());
        player.WaitUntil("a screen is open", () => !ScreenManager.Instance.IsOpeningScreen);
        player.Wait(1);
        return player.IsOn<T>() && !player.IsBeingTutored();
    }

    private bool TakeDailyReward()
    {
        if (!Save.Timer.IsTimeReady(Game.Config.Player.DailyReward.RewardCooldownTimeKey))
            return false;
        if (Enter<DailyRewardScreenController>("daily-reward-button"))
            player.TapWhenReady("claim-button");
        return true;
    }

    private bool RevealCards()
    {
        if (!Save.Collection.IsHasCollectible())
            return false;
        if (Enter<CollectionScreenController>("collection-button"))
            player.RevealCards();
        return true;
    }

    private bool WinDoll()
    {
        var machines = Save.DollVendingMachine.DollVendingMachines;
        // A machine is worth a visit only if it is both claimed and still stocked.
        if (machines.Find(machine => machine.IsClaimed && machine.GetProductLeftCount() > 0) is not { } stocked)
            return false;

        var carousel = player.Screen<MainMenuScreenController>().DvmContainerController;
        // The save and the carousel are separate lists, so the machine is looked up by its id
        // rather than by its place in the save.
        TurnTo(carousel.DollVendingMachineIds.IndexWhere(id => id.Id == stocked.Id), () => carousel.CurrentContainerIndex);
        Assemble(player.RollAndUnbox());
        return true;
    }

    /// <summary>
    /// Only the first unsold doll in shop order is considered: if it costs more than the coins in
    /// hand, the errand waits, even if a later doll is cheaper.
    /// </summary>
    private bool BuyDoll()
    {
        var shop = Game.Config.Shop.Doll;
        var place = shop.OrderedDollShopProductIds.IndexWhere(id => !Save.Shop.Doll.DollShopProducts[id.Id].IsSold);
        if (place < 0 || shop.DollShopProducts[shop.OrderedDollShopProductIds[place].Id].BuyPrice > Save.Player.Coin)
            return false;

        Enter<DollShopScreenController>("doll-shop-button");
        var doll = player.BuyShopDoll(place);
        player.GoHome();
        if (Enter<InventoryScreenController>("inventory-button"))
            player.UnboxFromInventory(doll);
        Assemble(player);
        return true;
    }

    private static void Assemble(Player player) => player.AssembleDoll().ClaimAssemblyReward().RevealCards();

    private bool WinToys()
    {
        var machine = Save.ToyGachaMachine.ToyGachaMachines.Find(IsWorthARoll);
        if (machine is null || !CanRoll())
            return false;
        if (!Enter<GachaShopScreenController>("gacha-shop-button"))
            return true;

        player.ClaimGachaMachines();
        var carousel = player.Screen<GachaShopScreenController>().TgmContainerController;
        // Each roll can use up the tickets, unlock the last missing toy or lead to another screen,
        // so all of it is checked again before the next.
        while (player.IsOn<GachaShopScreenController>() && IsWorthARoll(machine) && CanRoll() && HasTime)
        {
            TurnTo(carousel.FindTgmContainerIndex(new(machine.Id)), () => carousel.CurrentContainerIndex);
            if (Save.Player.GachaTicket == 0)
                player.BuyTicket();
            player.WinToy();
            player.Wait(Admiring);
            player.Reroll();
        }
        return true;
    }

    // Tickets are bought last, with the coins that the dolls and showcases on sale have left.
    private static bool CanRoll() => Save.Player.GachaTicket > 0
        || (Save.Player.Coin >= Game.Config.Shop.GachaTicketPrice
            && Save.Shop.Doll.DollShopProducts.TrueForAll(doll => doll.IsSold)
            && ShowcaseOnSale() is null);

    private static bool IsWorthARoll(ToyGachaMachineSaveData machine)
    {
        var series = Game.Config.ToyGachaMachine.ToyGachaMachines[machine.Id].ToySeriesId;
        return machine.IsUnlocked && Save.Collection.Toy.Series[series.Id].Toys.Exists(toy => !toy.IsUnlocked);
    }

    /// <summary>
    /// Steps one machine at a time: from 0 to 2 it taps "next-button" twice, with a second after
    /// each tap for the carousel to settle. The index is read again after that wait, so a tap that
    /// had no effect is simply tried again.
    /// </summary>
    private void TurnTo(int index, Func<int> current) => player.WaitUntil($"machine {index} is on show", () =>
    {
        if (current() != index && player.TapIfShown(current() < index ? "next-button" : "prev-button"))
            player.Wait(1);
        return current() == index;
    });
}
