/*
 * Checks how the asset manager shares, releases, abandons and fails loads. Each test starts one of
 * the manager's coroutines, steps the world so that it can go on, and reads from the diary which
 * callbacks ran and in which order.
 */
namespace Pelmora.Tests;

public sealed class AssetLoadingTests : EngineTest
{
    [Fact]
    public void UsersShareOneLoadUntilTheLastOfThemLetsGo()
    {
        var reference = new AssetReference<string>("tune");
        World.Assets.Register("tune", () =>
        {
            Diary.Add("load");
            return "got";
        });
        var assets = AssetManager.Instance;
        void Request() => assets.StartRoutine(assets.LoadAssetAsync(reference, Diary.Add));

        Request();
        // Both requests are made before a frame runs, so they must share one load: "load" is
        // written once and "got" once for each.
        Request();
        Run(0.1f);
        AssertDiary("load got got");

        // Of two users one lets go and another joins, so the asset stays loaded and answers
        // without a frame. Two more releases bring the users to none, and the next request loads
        // again.
        assets.ReleaseAsset(reference);
        Request();
        AssertDiary("got");

        assets.ReleaseAsset(reference);
        assets.ReleaseAsset(reference);
        Request();
        Run(0.1f);
        AssertDiary("load got");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARequestThatIsStoppedMidwayLeavesNoInstanceBehind(bool waitForCompletion)
    {
        World.Assets.Register("toy", () => new Node("toy"));
        var (assets, shelf) = (AssetManager.Instance, Spawn("shelf"));

        // Stopped before the world takes a step; the frames that follow would show an instance
        // that still arrived.
        assets.StartRoutine(assets.InstantiateAsync(new("toy"), shelf, node => Diary.Add(node.Name), waitForCompletion)).Stop();
        Run(0.1f);

        AssertDiary("");
        Assert.Empty(shelf.Children);
    }

    [Theory]
    [InlineData("", "AssetManager : Asset reference is null.")]
    [InlineData("missing", "AssetManager : Failed to instantiate asset > missing")]
    public void ATemplateThatCannotBeMadeIsLoggedAndNeverDelivered(string key, string line)
    {
        var assets = AssetManager.Instance;
        assets.StartRoutine(assets.InstantiateAsync(new(key), node => Diary.Add(node.Name), waitForCompletion: false));
        Run(0.1f);

        AssertDiary("");
        Assert.Contains(line, Host.LogLines);
    }
}
