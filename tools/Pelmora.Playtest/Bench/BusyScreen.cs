namespace Pelmora.Playtest;

/// <summary>One of the game's busiest moments: how to get to it from the main menu, and how to play it.</summary>
internal sealed record BusyScreen(string Name, Action<Player> Reach, Action<Player> Play)
{
    public static IReadOnlyList<BusyScreen> All { get; } =
    [
        new("menu in mid-roll", player => player.Wait(1), Roll),
        new("live show", player => player.AtGallery().StartLiveShow(), Broadcast),
        new("scrolling inventory", OpenToys, Scroll),
    ];

    private static void Roll(Player player) => player.Roll().Wait(2);

    private static void Broadcast(Player player)
    {
        for (var beat = 0; beat < 20; beat++)
        {
            player.Wait(0.5f);
            if (!player.TapIfShown("collect-gift-button"))
                player.TapIfShown("live-like-button");
        }
    }

    private static void OpenToys(Player player)
    {
        player.Open<InventoryScreenController>();
        player.Tap("toy-tab");
        player.Wait(1);
    }

    // About five rows a second.
    private static void Scroll(Player player)
    {
        for (var notch = 0; notch < 100; notch++)
        {
            player.World.Pointer.Scroll(player.World.ScreenSize / 2, -1);
            player.Wait(0.08f);
        }
    }
}
