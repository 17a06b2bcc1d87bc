using static KvGame.CollectionScreenController;

namespace Pelmora.Playtest;

/// <summary>In the album.</summary>
public static class CollectionSteps
{
    private const string Card = "card-stage/reveal-area";

    /// <summary>Turns over whatever the album presents, until it is at rest or has sent the player on.</summary>
    public static Player RevealCards(this Player player)
    {
        var album = player.WaitForScreen<CollectionScreenController>();
        player.WaitUntil("the album is at rest or has closed", () =>
        {
            if (player.IsShown("lock-mode/gesture"))
                player.TapIfShown(Card);
            return !album.IsActivated || (album.CurrentMode == ScreenMode.Normal && player.CanTap("back-button"));
        }, timeoutSeconds: 600);
        return player;
    }

    /// <summary>Waits until a new card is held up and can be turned over.</summary>
    public static DollCard WaitForNewCard(this Player player)
    {
        player.WaitUntil("a new card can be turned over", () => player.CanTap(Card));
        return player.Find(Card).GetInParents<DollCard>()!;
    }
}
