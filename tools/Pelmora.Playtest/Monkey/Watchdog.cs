using System.Text.Json;
using System.Text.RegularExpressions;
using static KvGame.GalleryScreenController;

namespace Pelmora.Playtest;

/// <summary>Fails a run on what no exception tells of: a fault in the log, on the screen or in a written save.</summary>
internal sealed partial class Watchdog
{
    private readonly Player player;
    private HashSet<string> gains = [];
    private bool hasSaved;

    public Watchdog(Player player)
    {
        this.player = player;
        player.Stepped += Check;
        Listen(player);
    }

    /// <summary>Each start of the game has a log of its own.</summary>
    public void Listen(Player started) => started.Host.Logged += Read;

    /// <summary>For when the pointer is up.</summary>
    public void CheckHandsOff()
    {
        if (player.FindAll<KvTouchable>().FirstOrDefault(item => item.IsTouching) is { } held)
            throw player.Failure($"{held} is still held");

        // An empty workbench shows where the first part goes.
        if (!player.Screen<DollAssemblyScreenController>().IsActivated && player.Ghosts().FirstOrDefault() is { } ghost)
            throw player.Failure($"{ghost} is shown with nothing held");
        if (ScreenManager.Instance.GetFocusedScreen() is GalleryScreenController { CurrentMode: not ScreenMode.Edit } gallery
            && !gallery.ShowcaseContainerController.IsLoadingAssets())
            CheckShelves(gallery.ShowcaseContainerController.GetCurrentShowcase());
    }

    /// <summary>Whatever has happened on the way, the resting main menu is always the same.</summary>
    public void CheckHome()
    {
        if (player.World.Light.Intensity != 1)
            throw player.Failure("the menu is left dimmed");
        if (GameManager.Instance.CurrentCameraMode != CameraMode.Camera2d)
            throw player.Failure("the 3D camera is left on");
        if (player.World.Root.GetInChildren<Component>(includeInactive: true).FirstOrDefault(IsFromElsewhere) is { } stray)
            throw player.Failure($"{stray} is left over from another screen");

        if (AdManager.Instance.IsShowingBannerAd == Game.Data.Player.RemoveAds)
            throw player.Failure("the banner does not follow ad removal");
        if (!player.FindAll<AudioSource>().Any(source => source is { Loops: true, Clip: not null }))
            throw player.Failure("the music is left stopped");
        var counter = player.FindAll<CoinPanel>().Single();
        player.WaitUntil("the coin counter is right", () => counter.Text.Text == $"{Game.Data.Player.Coin}");

        static bool IsFromElsewhere(Component component) => component is Doll or DollPart or Toy or Showcase or DollCard;
    }

    // A screen with no music of its own logs a failed load of it; a tune that is missing is caught as an asset.
    [GeneratedRegex("^A routine was not started|^Notice > |: Failed to |: Error: |(?<!Load Bgm .*) > fail(ed)?( > |$)")]
    private static partial Regex Fault();

    private void Read(string line)
    {
        hasSaved |= line.Contains("Save data > from");
        if (Fault().IsMatch(line))
            player.Host.Report(new PlaytestFailure($"its log says \"{line}\"\n{Environment.StackTrace}"));
    }

    private void Check()
    {
        if (!hasSaved)
            return;

        hasSaved = false;
        var rules = new SaveRules(player.SavedGame());
        var before = gains;
        gains = [.. rules.Gains()];
        string[] faults = [.. rules.Breaches(), .. Debts(), .. before.Except(gains).Select(gain => $"{gain} is lost")];
        if (faults.Length > 0)
            throw player.Failure($"the save breaks its rules: {string.Join("; ", faults)}");
    }

    private void CheckShelves(Showcase? showcase)
    {
        foreach (var slot in showcase?.ShowcaseSlots ?? [])
        {
            var saved = Game.Data.Showcase.GetShowcaseSaveData(showcase!.ShowcaseId)?.Slots.GetValueOrDefault(slot.Id)?.UniqueId;
            if (saved != (slot.AttachedItem.Exists() ? slot.AttachedItem.UniqueId : null))
                throw player.Failure($"{slot} shows {slot.AttachedItem} where the save has {saved}");
        }
    }

    // From the text, because reading a save turns a negative balance into 0.
    private List<string> Debts()
    {
        using var file = JsonDocument.Parse(File.ReadAllBytes(player.SavePath));
        return
        [
            .. from field in file.RootElement.GetProperty("player").EnumerateObject()
               where field.Value.ValueKind == JsonValueKind.Number && field.Value.GetInt64() < 0
               select $"{field.Name} is negative",
        ];
    }
}
