/*
 * Covers the secret box, the last one left in the first machine, which the player can keep by
 * watching an advert or send back. Each test rolls it from the same starting point and follows one
 * outcome: watched, rejected, advert failed, or no offer because adverts are removed. The result
 * is judged by the reaction in the analytics event and by the number of boxes left in the save.
 */
using Pelmora.Desktop.Services;
using static KvGame.MainMenuScreenController;

namespace Pelmora.Tests;

public sealed class SecretOfferTests : IDisposable
{
    /// <summary>
    /// The sales that leave only the secret box also earn rewards. The menu is reopened to offer
    /// them and they are claimed here, so that they do not stand in the way of the roll.
    /// </summary>
    private readonly Player player =
        Player.NewGame().WithoutTutorials().AtMainMenu().SellAllButTheSecret().ReopenMenu().ClaimWhatIsOffered();

    private IEnumerable<string> Reactions => player.Events("got_secret_dollbox").Select(entry => $"{entry["reaction"]}");
    /// <summary>
    /// Reads the saved game, so a sale or a return counts only once it has been written.
    /// </summary>
    private int BoxesLeft => player.SavedGame().DollVendingMachine.GetProductLeftCount(new(0));

    public void Dispose() => player.Dispose();

    [Fact]
    public void AcceptedItStopsPulsingAndIsOpened()
    {
        player.Roll().Wait(3);
        Assert.False(player.CanOpenBox());
        player.Tap("watch-ad-button");
        player.WatchAdvert();
        player.WaitUntil("the offer is over", () => player.MenuMode() == ScreenMode.Lock);

        // The scale is taken twice, 0.4 s apart. A box that was still pulsing would have changed
        // size in between.
        var box = player.Find("box-stage/unbox-area").Parent!;
        var scale = box.LocalScale;
        player.Wait(0.4f);
        Assert.Equal(scale, box.LocalScale);

        player.WaitUntil("the box is presented", player.CanOpenBox);
        player.Unbox();
        Assert.Equal(["claim"], Reactions);
        Assert.Equal(0, BoxesLeft);
    }

    [Fact]
    public void RejectedItGoesBackIntoTheMachineAndCanBeRolledAgain()
    {
        player.Roll().Tap("reject-ad-button");
        // The menu music has to be back right after the rejection, before the box has travelled
        // home.
        Assert.Equal("music/menu", player.Host.Sounds.Last(sound => sound.StartsWith("music/")));
        player.Wait(2);

        Assert.Equal(["reject"], Reactions);
        Assert.Equal((ScreenMode.Normal, 1), (player.MenuMode(), BoxesLeft));
        var box = Assert.Single(player.FindAll<DollBox>());
        Assert.False(box.IsFocused);
        // The box must hang under the machine again, not merely be counted as unsold, or the next
        // roll would have nothing to bring out.
        Assert.NotNull(box.Node.GetInParents<DollVendingMachine>());

        player.RollAndUnbox();
        Assert.Equal(0, BoxesLeft);
    }

    [Fact]
    public void AnAdvertClosedEarlyOrMissingLeavesTheOfferStanding()
    {
        player.Roll().Tap("watch-ad-button");
        player.CloseAdvert();
        // The first advert was available but closed early, and from here on none can be had. Both
        // failures must leave the button usable and send no reaction.
        player.Services.Outages = Outage.Adverts;
        player.TapWhenReady("watch-ad-button");
        player.Wait(3);

        Assert.Equal(ScreenMode.SecretRare, player.MenuMode());
        Assert.True(player.CanTap("reject-ad-button"));
        Assert.False(player.CanOpenBox());
        Assert.Empty(Reactions);
    }

    [Fact]
    public void WithAdRemovalThereIsNoOffer()
    {
        player.WithoutAdverts().Roll();
        // The menu goes straight to the locked mode of an ordinary roll and never waits for an
        // answer, so no reaction event is sent either.
        Assert.Equal(ScreenMode.Lock, player.MenuMode());

        player.Unbox();
        Assert.Empty(Reactions);
        Assert.Equal(0, BoxesLeft);
    }
}
