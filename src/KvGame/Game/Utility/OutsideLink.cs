namespace KvGame;

/// <summary>Opens an address outside the game, and tells the player when the computer could not.</summary>
public static class OutsideLink
{
    public const string Refusal = "The link could not be opened.";

    public static void Open(World world, string url)
    {
        var notices = world.Services.Get<INotices>();
        if (!world.Services.Get<IDevice>().OpenLink(url, failed: () => notices.Warn(Refusal)))
            notices.Warn(Refusal);
    }
}
