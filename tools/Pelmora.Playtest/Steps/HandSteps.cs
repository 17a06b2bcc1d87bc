namespace Pelmora.Playtest;

/// <summary>A player who knows nothing of the game but what the pointing hand shows.</summary>
public static class HandSteps
{
    /// <summary>Longer than any pause that a tutorial makes with nothing happening on screen.</summary>
    private const float Patience = 3;

    /// <summary>The hand on screen, whether a tutorial's or the one on a box or a card.</summary>
    public static GuestureGuide? Hand(this Player player) =>
        player.FindAll<GuestureGuide>().FirstOrDefault(hand => hand.IsPlaying);

    /// <summary>Gives a hand some time to appear, and tells whether one has.</summary>
    public static bool SeesAHand(this Player player, float withinSeconds = Patience)
    {
        var limit = player.PlayTime + TimeSpan.FromSeconds(withinSeconds);
        while (player.Hand() is null && player.PlayTime < limit)
            player.Step();
        return player.Hand() is not null;
    }

    /// <summary>Waits for a hand and copies it once: taps where it taps, or watches where it goes and drags that way.</summary>
    public static Player FollowTheHand(this Player player)
    {
        player.WaitUntil("a hand is shown", () => player.Hand() is not null);
        var hand = player.Hand()!;
        if (!hand.StaysDown())
        {
            player.TapAt(Fingertip());
            return player;
        }

        // It may be halfway there already, so its start is read from its next showing.
        player.WaitUntil("the hand lets go", () => !hand.Node.IsActive);
        var to = Fingertip();
        if (player.SeesAHand() && player.Hand() == hand)
            player.Swipe(Fingertip(), to);
        return player;

        Vector2 Fingertip() => player.ToScreen(hand.Node.Position);
    }

    /// <summary>Whether the hand shows a drag and not a tap.</summary>
    public static bool StaysDown(this GuestureGuide hand) => hand.Node.Name == "hold-hand";
}
