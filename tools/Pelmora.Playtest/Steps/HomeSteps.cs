namespace Pelmora.Playtest;

/// <summary>The way in.</summary>
public static class HomeSteps
{
    /// <summary>Answers whatever the start-up asks, until the play button shows.</summary>
    public static Player AtTitle(this Player player)
    {
        player.WaitForScreen<HomeScreenController>();
        if (player.TapIfShown("next-year-button"))
            player.Tap("confirm-age-button");
        player.WaitUntil("the title is shown", () => !player.TapIfShown("consent-accept-button") && player.CanTap("play-button"));
        return player;
    }

    /// <summary>Marks every tutorial as done, for a run that is about something else.</summary>
    public static Player WithoutTutorials(this Player player)
    {
        player.WaitUntil("the save is loaded", () => DataManager.Instance.IsDataLoaded);
        foreach (var tutorial in Game.Data.Player.Tutorials)
            tutorial.SetCompleted();
        return player;
    }
}
