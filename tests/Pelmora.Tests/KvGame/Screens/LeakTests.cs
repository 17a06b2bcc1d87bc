/*
 * Sends a player who owns 60 toys through repeated tours of the screens and expects no leaks.
 */
namespace Pelmora.Tests;

public sealed class LeakTests
{
    [Fact]
    public void ToursOfAllScreensLeaveNothingBehind()
    {
        using var player = Player.NewGame().WithFullCollection(toyCount: 60).AtMainMenu();

        Assert.Equal(0, player.CountLeaks(tours: 5));
    }
}
