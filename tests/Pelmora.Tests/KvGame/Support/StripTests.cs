/*
 * Adds toys to a tray strip and removes them again, measuring after each change that they stand in
 * order, evenly spaced, on one base line. AddToy and RemoveToy report by their result whether
 * anything changed.
 */
using Pelmora.Content.Collectibles;
using Pelmora.Content.Look;

namespace Pelmora.Tests;

public sealed class StripTests : BareScene
{
    [Fact]
    public void ToysStandOnOneLineAGapApartAndCloseUpBehindOneThatLeaves()
    {
        var strip = UIManager.Instance.RootCanvas.Node.AddChild(Trays.Toys("tray", Palette.Pink));
        Toy[] toys = [.. Enumerable.Range(0, 3).Select(id => (Toy)Player.Fetch(ShowcaseItemType.Toy, Player.GiveToy(id)))];

        strip.AddToy(toys[1], animate: true);
        // Index 9 is past the end of a one-toy strip, so the toy goes last; the final order is 0,
        // 1, 2.
        strip.AddToy(toys[2], index: 9, animate: true);
        strip.AddToy(toys[0], index: 0, animate: true);
        Assert.False(strip.AddToy(toys[2], animate: true));
        AssertRow(toys);

        Assert.True(strip.RemoveToy(toys[1], animate: true));
        Assert.False(strip.RemoveToy(toys[1], animate: true));
        AssertRow(toys[0], toys[2]);

        void AssertRow(params Toy[] row)
        {
            // Lets the animated moves settle before measuring.
            Player.Wait(1);
            var content = strip.ScrollView.Content.WorldRect;
            var edge = content.Min.X;
            foreach (var toy in row)
            {
                Assert.Equal(edge + strip.Spacing, toy.GetBounds(true).Min.X, 0.01);
                Assert.Equal(content.Center.Y + strip.StandOffsetY, toy.BasePoint.Position.Y, 0.01);
                // Each right edge is the next start, so the same gap is checked before, between
                // and after the toys.
                edge = toy.GetBounds(true).Max.X;
            }
            Assert.Equal(edge + strip.Spacing, content.Max.X, 0.01);
        }
    }
}
