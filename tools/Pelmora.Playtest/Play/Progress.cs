/*
 * Turns a save into lists of yes and no, one for each kind of goal, for the collector to test and
 * print.
 */
namespace Pelmora.Playtest;

/// <summary>How much of everything there is to get a save holds.</summary>
internal sealed class Progress(GameSaveData save)
{
    /// <summary>
    /// The arrays are filled on construction, so this is a snapshot: after the save changes, a new
    /// Progress is needed.
    /// </summary>
    private readonly (string Name, bool[] Has)[] goals =
    [
        ("dolls", [.. save.Collection.Doll.Series.SelectMany(series => series.Dolls).Concat(save.Collection.Doll.Specials)
            .Select(doll => doll.IsCollected)]),
        ("toys", [.. save.Collection.Toy.Series.SelectMany(series => series.Toys).Select(toy => toy.IsCollected)]),
        ("showcases", [.. save.Showcase.Showcases.Select(showcase => showcase.IsClaimed)]),
        ("tutorials", [.. save.Player.Tutorials.Select(tutorial => tutorial.IsCompleted)]),
    ];

    /// <summary>
    /// A goal with no entries counts as met.
    /// </summary>
    public bool IsComplete => goals.All(goal => !goal.Has.Contains(false));

    public override string ToString() =>
        string.Join(", ", goals.Select(goal => $"{goal.Has.Count(true)}/{goal.Has.Length} {goal.Name}"));
}
