using System.Reflection;
using System.Text.Json.Nodes;

namespace Pelmora.Tests;

/// <summary>What the gallery's tests start from and look at.</summary>
internal static class GalleryRig
{
    public static Player Visit(Shape shape = Shape.Phone, Action<Player>? beforeStart = null) =>
        Player.NewGame(seed: 3, shape, beforeStart).WithoutTutorials().AtTitle().ReopenGallery();

    public static Player RestartInGallery(this Player player) => player.Crash().WithoutTutorials().AtTitle().ReopenGallery();

    /// <summary>Places two dolls and two toys, which is enough to go live.</summary>
    public static Player Furnished(this Player player) =>
        player.PlaceItems([player.GiveDoll(0), player.GiveDoll(1), player.GiveToy(0), player.GiveToy(1)]);

    public static GalleryUIScreen Widgets(this Player player) => player.Gallery().GalleryUIScreen!;

    public static Dictionary<int, string> Shelves(this Player player) =>
        player.CurrentShowcase().GetSubItems().ToDictionary(item => item.ParentShowcaseSlot!.Id, item => item.UniqueId);

    public static int ShowcaseOnShow(this Player player) => Assert.Single(player.FindAll<Showcase>()).ShowcaseId.Id;

    public static void BreakShowcase(this Player player, string key) =>
        player.World.Assets.Register($"showcase/{key}", () => new Node("not-a-showcase"));

    /// <summary>Takes a doll's record out from under the game, as a damaged save would.</summary>
    public static void ForgetRecord(this Player player, string dollUniqueId)
    {
        var records = typeof(UniqueRecordsSaveData<DollSaveData>).GetProperty("Records", BindingFlags.NonPublic | BindingFlags.Instance)!;
        ((Dictionary<string, DollSaveData>)records.GetValue(Game.Data.Dolls)!).Remove(dollUniqueId);
    }

    public static string Describe(this JsonNode parameters) =>
        string.Join(" ", parameters.AsObject().Select(entry => $"{entry.Key}={entry.Value}"));
}
