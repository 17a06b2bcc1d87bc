/*
 * Pictures the album's tabs while empty, then fills the save directly and follows new cards into
 * their places. Fill leaves cards waiting on the series, special and toy tabs, and Play reveals
 * them as it visits each tab.
 */
namespace Pelmora.Playtest;

/// <summary>The album from empty to well filled, and a card's way into it.</summary>
internal sealed class CollectionShots : ShotScript
{
    protected override void Play(Player player)
    {
        player.AtTitle().WithoutTutorials().Open<CollectionScreenController>();
        Snap(player, "empty");
        player.Tap("doll-special-tab");
        Snap(player, "empty-specials");
        player.Tap("toy-series-tab");
        Snap(player, "empty-toys");

        // The save is changed behind the open screen's back, so the screen is closed and opened
        // again before the next picture.
        Fill(Game.Data.Collection);
        ScreenManager.Instance.CloseAllScreens();
        player.Open<CollectionScreenController>();
        var card = player.WaitForNewCard();
        Snap(player, "new-card");
        player.Tap(card.RevealArea);
        Snap(player, "card-turning", after: 1.7f);
        Snap(player, "card-revealed", after: 2.2f);
        // Waits on the card itself rather than on a time, so the flight pictures are timed from
        // the end of the turn.
        player.WaitUntil("the card has turned", () => card.IsRevealed);
        Snap(player, "card-flying", after: 0.25f);
        Snap(player, "card-landed", after: 0.5f);

        player.RevealCards().Tap("dollcard-container_special0/view-button");
        Snap(player, "view", after: 0.8f);
        player.Tap("exit-view-button");
        player.TapWhenReady("next-doll-series-button");
        Snap(player, "complete-series");
        player.Tap("doll-special-tab");
        Snap(player.RevealCards(), "specials");
        player.Tap("toy-series-tab");
        Snap(player, "toy-landed", after: 0.7f);
        Snap(player.RevealCards(), "toys");
    }

    private static void Fill(CollectionBaseSaveData collection)
    {
        var (dolls, toys) = (collection.Doll.Series[0].Dolls, collection.Toy.Series[0].Toys);
        // Includes the whole second series, which the "complete-series" picture needs.
        CardItemSaveData[] collected =
            [dolls[0], dolls[2], dolls[7], .. collection.Doll.Series[1].Dolls, toys[0], toys[2], toys[7]];
        // Unlocked but never marked collected, which leaves these as the new cards to reveal.
        CardItemSaveData[] waiting = [dolls[3], collection.Doll.Specials[1], toys[4]];
        // Both groups are unlocked, and only the first is then collected.
        foreach (var item in collected.Concat(waiting))
            item.SetUnlocked();
        foreach (var item in collected)
            item.SetCollected();
    }
}
