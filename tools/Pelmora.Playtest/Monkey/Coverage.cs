/*
 * Counts the steps spent in each place and notes which controls were pressed or only seen. Expect
 * enters the known places with 0 visits, Visit adds to them step by step, and Print lists the
 * totals and whatever stayed at zero. Both tables are concurrent dictionaries, so games on several
 * threads can share one instance.
 */
using System.Collections.Concurrent;

namespace Pelmora.Playtest;

/// <summary>Which screens, modes and tutorials the monkeys have been in, and for how many steps.</summary>
internal sealed class Coverage
{
    private const string ModeProperty = nameof(MainMenuScreenController.CurrentMode);

    private readonly ConcurrentDictionary<Place, int> visits = [];
    private readonly ConcurrentDictionary<string, bool> pressed = [];

    /// <summary>Where the player is, in a word or two.</summary>
    public static Place PlaceOf(Player player) => ScreenManager.Instance switch
    {
        { IsOpeningScreen: true } => new("Loading", ""),
        var screens when screens.GetFocusedScreen() is { } screen =>
            new(NameOf(screen), $"{screen.GetType().GetProperty(ModeProperty)?.GetValue(screen)}"),
        _ => new("Start-up", ""),
    };

    /// <summary>Lists every place of the game as unvisited, so that those which stay so are seen.</summary>
    public void Expect(Player player)
    {
        foreach (var screen in ScreenManager.Instance.ScreenControllers)
        {
            // A screen without the property gets one place with an empty mode, matching what
            // PlaceOf builds for it. The property must be an enum, or GetEnumNames throws. TryAdd
            // leaves a count that is already there untouched.
            foreach (var mode in screen.GetType().GetProperty(ModeProperty)?.PropertyType.GetEnumNames() ?? [""])
                visits.TryAdd(new(NameOf(screen), mode), 0);
        }
        foreach (var tutorial in player.World.Root.GetInChildren<KvTutotrial>(includeInactive: true))
            visits.TryAdd(PlaceOf(tutorial), 0);
    }

    public void Visit(Player player)
    {
        var tutorials = player.FindAll<KvTutotrial>().Where(tutorial => tutorial.IsTutoring);
        // A running tutorial counts beside the screen under it, so one step can add to two places
        // or more.
        foreach (var place in tutorials.Select(PlaceOf).Append(PlaceOf(player)))
            visits.AddOrUpdate(place, 1, (_, count) => count + 1);
    }

    /// <summary>
    /// Once pressed, a control stays pressed, even if later only seen. The key is the node's name,
    /// so controls of the same name count as one.
    /// </summary>
    public void See(Widget widget, bool isPressed) =>
        pressed.AddOrUpdate(widget.Node.Name, isPressed, (_, wasPressed) => wasPressed || isPressed);

    public void Print(TextWriter output)
    {
        var modes = visits.OrderBy(visit => (visit.Key.Screen, visit.Key.Mode))
            .ToLookup(visit => visit.Key.Screen, visit => $"{visit.Key.Mode} {visit.Value}");
        foreach (var screen in modes)
            output.WriteLine($"{screen.Key,-18} {string.Join(", ", screen).Trim()}");
        output.WriteLine($"Never reached: {List(visits.Where(visit => visit.Value == 0).Select(visit => $"{visit.Key}"))}");
        output.WriteLine($"Controls pressed: {pressed.Count(control => control.Value)} of the {pressed.Count} seen");
        output.WriteLine($"Never pressed: {List(pressed.Where(control => !control.Value).Select(control => control.Key))}");

        static string List(IEnumerable<string> names) => string.Join(", ", names.Order().DefaultIfEmpty("none"));
    }

    private static Place PlaceOf(KvTutotrial tutorial) => new("Tutorial", $"#{tutorial.TutorialId.Id:00}");

    /// <summary>
    /// MainMenuScreenController, for example, becomes MainMenu.
    /// </summary>
    private static string NameOf(KvScreenController screen) => screen.GetType().Name.Replace("ScreenController", "");
}
