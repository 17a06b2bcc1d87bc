namespace Pelmora.Tests.Engine.Assets;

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
        Request();
        Run(0.1f);
        AssertDiary("load got got");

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
    [InlineData("", "AssetManager : Asset reference is null.")]
    [InlineData("missing", "AssetManager : Failed to instantiate asset > missing")]
    public void ATemplateThatCannotBeMadeIsLoggedAndNeverDelivered(string key, string line)
    {
        var assets = AssetManager.Instance;
        assets.StartRoutine(assets.InstantiateAsync(new AssetReference<Node>(key), node => Diary.Add(node.Name), waitForCompletion: false));
        Run(0.1f);

        AssertDiary("");
        Assert.Contains(line, Host.LogLines);
    }
}
