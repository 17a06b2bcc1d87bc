/*
 * Runs the tutorial shot script on the phone shape and records, for each picture, its name, the
 * tutorial then running and what lies under the hand. The tests on that list are that names are
 * distinct, that hints are numbered within their tutorial, and that those of tutorial-07 point at
 * the expected targets in order.
 */
namespace Pelmora.Tests;

/// <summary>The tutorial pictures are looked at by name, so each name must say which hint it shows.</summary>
public sealed class TutorialShotsTests
{
    [Fact]
    public void EachHintHasAPictureOfItsOwnNumberedInTheOrderOfItsTutorial()
    {
        var shots = new List<(string Name, string Tutorial, string Target)>();
        ShotScript.All.Single(script => script.Name == "tutorial").Run(Shape.Phone, (player, name) =>
            shots.Add((name, $"tutorial-{player.RunningTutorial()?.TutorialId.Id:00}", TargetOf(player))));

        Assert.Distinct(shots.Select(shot => shot.Name));
        var hints = shots.Where(shot => !shot.Name.EndsWith("-end")).ToList();
        Assert.All(hints, shot => Assert.StartsWith($"{shot.Tutorial}-", shot.Name));
        // Grouping keeps the order of the shots, so three hints must come as 01, 02, 03; a gap or
        // a swap fails.
        foreach (var tutorial in hints.GroupBy(shot => shot.Tutorial, shot => shot.Name))
            Assert.Equal(Enumerable.Range(1, tutorial.Count()).Select(hint => $"{tutorial.Key}-{hint:00}"), tutorial);

        var live = hints.Where(shot => shot.Tutorial == "tutorial-07").Select(shot => shot.Target);
        Assert.Equal(["edit-mode-button", "Doll", "Doll", "Doll", "save-button", "live-button"], live.Take(6));
        Assert.All(live.Skip(6), target => Assert.Equal("collect-gift-button", target));
    }

    /// <summary>The control or the kind of item under the hand's fingertip.</summary>
    private static string TargetOf(Player player)
    {
        var hit = player.World.Pointer.HitTest(player.ToScreen(player.Hand()!.Node.Position));
        // A widget wins over a showcase item, whose type name gives targets such as "Doll".
        return hit.Graphic?.Node.GetInParents<Widget>()?.Node.Name
            ?? hit.Collider?.Node.GetInParents<ShowcaseItem>()?.GetType().Name
            ?? "nothing";
    }
}
