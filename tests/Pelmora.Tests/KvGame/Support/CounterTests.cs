/*
 * Checks that the coin and ticket counters change only when their flying pops land, and that a pop
 * cleans up after itself. Each test adds a piece to the focused screen through Show, changes the
 * amount in Game.Data, then advances game time with player.Wait and reads the counter's text. The
 * waits bracket the moment of landing, so they depend on the animation timings.
 */
using Pelmora.Content.Look;

namespace Pelmora.Tests;

public sealed class CounterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own new game and disposes it
    /// afterwards.
    /// </summary>
    private readonly Player player = Player.NewGame().WithoutTutorials().AtTitle();

    public void Dispose() => player.Dispose();

    [Fact]
    public void CoinsAreShownOnlyOnceTheyHaveLanded()
    {
        var counter = Show(Kit.CoinCounter());
        var before = Game.Data.Player.Coin;
        Game.Data.Player.IncrementCoin(4321);

        for (var i = 0; i < 3; i++)
        {
            counter.PlayCoinPopAnimation(Vector3.Zero);
            player.Wait(0.04f);
        }
        // The event arrives while three pops are in flight, and the text must still hold the old
        // amount about 1.12 seconds after the first pop.
        GameManager.Instance.TriggerEvent(GameEvents.UpdateCoin);
        player.Wait(1);
        Assert.Equal($"{before}", counter.Text.Text);
        Assert.Equal(3, player.FindAll<RewardPop>().Count());
        Assert.All(player.FindAll<RewardPop>(), pop => Assert.Equal(1, pop.Node.WorldScale.X, 0.001f));

        player.Wait(1.4f);
        Assert.Equal($"{before + 4321}", counter.Text.Text);
        Assert.Empty(player.FindAll<RewardPop>());

        // With no pop in flight the event alone moves the text: 4321 - 21 leaves 4300 above the
        // start.
        Game.Data.Player.DecrementCoin(21);
        GameManager.Instance.TriggerEvent(GameEvents.UpdateCoin);
        player.Wait(1.1f);
        Assert.Equal($"{before + 4300}", counter.Text.Text);
    }

    [Fact]
    public void ACounterShownAgainMidCountEndsOnTheLatestAmount()
    {
        var counter = Show(Kit.CoinCounter());
        counter.PlayCoinUpdateAnimation();
        counter.Hide();
        Game.Data.Player.IncrementCoin(5);
        counter.Show();

        player.Wait(1.1f);
        Assert.Equal($"{Game.Data.Player.Coin}", counter.Text.Text);
    }

    [Fact]
    public void TicketsChangeAsTheirPopLands()
    {
        var counter = Show(Kit.TicketCounter());
        var before = Game.Data.Player.GachaTicket;
        Game.Data.Player.IncrementGachaTicket(2);
        counter.PlayGachaTicketPopAnimation(Vector3.Zero);

        player.Wait(1.2f);
        Assert.Equal($"{before}", counter.Text.Text);
        player.Wait(0.15f);
        Assert.Equal($"{before + 2}", counter.Text.Text);
    }

    [Fact]
    public void APopOutlivesItsTargetAndStillGoes()
    {
        var (pop, target) = (Show(Pops.Coins()), Show(new Node("target").At(300, 300)));
        pop.Pop(target);
        player.Wait(0.6f);
        // Destroyed 0.6 seconds into the flight, so the pop has to finish without a target.
        target.Destroy();

        player.Wait(0.5f);
        Assert.True(pop.IsDestroyed);
    }

    private static T Show<T>(T piece) where T : ISceneObject =>
        UIManager.Instance.GetCurrentFocusedUIScreen()!.Node.AddChild(piece);
}
