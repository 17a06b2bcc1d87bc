/*
 * Checks the game's configuration as loaded, and the loading itself. The first four tests call
 * RecordsWorld.Start and then read Game.Config: pinned list positions, what play can unlock, how
 * dolls are assembled and which box a doll comes in. The last two create the world without Start,
 * register their own loaders under "config/" keys, and only then run ConfigManager.InitAsync, so
 * that they can make a section fail or watch the order of loading.
 */
using Pelmora.Content.Cast;
using Pelmora.Content.Configuration;

namespace Pelmora.Tests;

public sealed class ConfigurationTests
{
    // Saves hold these positions. New content goes at the end of a list; nothing here may ever move.
    [Fact]
    public void ListPositionsArePinned()
    {
        using var game = RecordsWorld.Start();
        var config = Game.Config;
        var dolls = config.Collection.Doll;

        // The 42 names take positions 0 to 41, and the id checks further down expect the same
        // range.
        Pinned(config.Doll.Dolls.Select(doll => doll.DollReference), """
            bibi basil lulu bruno cece jemma kit hana charlotte
            dexter isla lottie cosmo cirra estelle hugo cora aurora
            marina otto perla nomi tiko pippa rollo sunny ondine
            oakley poppy rowan nutmeg wilbur misty thistle ziggy sylvie
            adelaide jojo hazel nova zara yuki
            """);
        Pinned(config.Toy.Toys.Select(toy => toy.ToyReference), """
            pudding donut rice-ball toast ice-cream cupcake bubble-tea fries dumpling sushi melon royal-cake
            bunny panda frog penguin fox elephant hedgehog lion giraffe turtle owl peacock
            car train sailboat plane balloon submarine rocket planet suitcase saucer lighthouse star-galleon
            """);
        Pinned(config.Showcase.Showcases.Select(showcase => showcase.ShowcaseReference), """
            rose-cabinet playroom-shelf berry-stall starry-bunks coral-grotto acorn-hollow snack-cart jungle-lodge
            rocket-tower dream-house grand-carousel
            """);
        Pinned(config.DollVendingMachine.DollVendingMachines.Select(machine => machine.VendingMachineReference),
            "berry-picnic starry-slumber coral-lagoon acorn-woods");
        Pinned(config.ToyGachaMachine.ToyGachaMachines.Select(machine => machine.GachaMachineReference),
            "snack-pals pocket-zoo tiny-voyage");
        // The second "body", at index 11, pins that eleven parts come before the names start over.
        Pinned(config.DollPart.MainParts.Select(part => part.DollPartReference),
            "body head face hair-front hair-back arm-r arm-l leg-r leg-l face-spare arm-spare body");
        Pinned(config.Screen.Screens.Select(screen => screen.UIScreenReference), """
            home main-menu doll-assembly doll-customization review settings gallery inventory collection doll-shop gacha
            iap-shop daily-reward offline loading
            """);
        Assert.Equal(["bibi/acc-head", "bibi/acc-eye", "", "basil/acc-head"],
            config.DollPart.AccessoryParts.Take(4).Select(part => part.Name));
        // The first four series, read one after another, and then the first six specials must
        // number the dolls 0 to 41 without a gap. A doll added inside one of these series would
        // shift the ids behind it and fail here.
        Assert.Equal(Enumerable.Range(0, 42),
            dolls.Series.Take(4).SelectMany(series => series.Dolls).Concat(dolls.Specials.Take(6))
                .Select(doll => doll.DollId.Id));
        Assert.Equal(Enumerable.Range(0, 36),
            config.Collection.Toy.Series.Take(3).SelectMany(series => series.Toys).Select(toy => toy.ToyId.Id));
        // Specials belong to no series, so their identifiers hold -1 in its place.
        Assert.Equal(Enumerable.Range(0, 6).Select(id => new DollCollectionIdentifier(CollectionKind.Special, -1, id)),
            config.Shop.Doll.DollShopProducts.Take(6).Select(product => product.DollCollectionId));

        // Compares only as many references as there are names, so content added at the end passes,
        // while a moved, removed or inserted entry fails. Only the part of the key after the last
        // slash counts: "doll-box/specials" would be read as "specials".
        static void Pinned(IEnumerable<AssetReference<Node>> references, string names)
        {
            // Split() keeps empty entries, so exactly one whitespace character may stand between
            // two names.
            var expected = names.Split();
            Assert.Equal(expected, references.Take(expected.Length).Select(reference => reference.Key.Split('/')[^1]));
        }
    }

    [Fact]
    public void EveryMachineAndShowcaseCanBeReachedWithoutTheStore()
    {
        using var game = RecordsWorld.Start();
        var (vending, gacha, gallery) = (Game.Config.DollVendingMachine, Game.Config.ToyGachaMachine, Game.Config.Showcase);

        // Follows the chain of unlocks from the last starter machine until a machine unlocks no
        // other. ToList makes a copy, so adding to it leaves the configured starters alone. At
        // least one starter is needed, or reached[^1] throws.
        var reached = vending.StarterDollVendingMachineIds.ToList();
        while (vending.GetDollVendingMachineConfig(reached[^1]) is { UnlockDollVendingMachine: true } machine)
        {
            // Without this check, machines that unlock each other in a circle would keep the loop
            // running forever.
            Assert.DoesNotContain(machine.UnlockDollVendingMachineId, reached);
            reached.Add(machine.UnlockDollVendingMachineId);
        }

        Assert.Equal(Game.Data.DollVendingMachine.GetDollVendingMachineIds(), reached);
        Assert.Equal(reached, vending.OrderedDollVendingMachineIds);

        // Counts the toys of the machines already passed, since a machine may only ask for toys
        // that earlier ones can give. The first must therefore ask for 0; if its series has 12
        // toys, the second may ask for 12 but not 13. The sum grows only after the checks, so a
        // machine's own toys do not count towards opening it.
        var toysWithinReach = 0;
        Assert.Equal(Game.Data.ToyGachaMachine.GetToyGachaMachineIds(), gacha.OrderedToyGachaMachineIds);
        foreach (var machine in gacha.ToyGachaMachines)
        {
            var toys = Game.Config.Collection.Toy.Series[machine.ToySeriesId.Id].Toys.Count;
            Assert.InRange(machine.RequiredCollectToyAmount, 0, toysWithinReach);
            Assert.InRange(machine.UnlockShowcaseRequireCollect, 1, toys);
            toysWithinReach += toys;
        }

        // These comparisons heed order: the starters and the machines' rewards must name their
        // showcases in the order in which GetShowcaseIds lists them.
        Assert.Equal(ShowcasesBy(ShowcaseUnlockMethod.None), gallery.StarterShowcaseIds);
        Assert.Equal(ShowcasesBy(ShowcaseUnlockMethod.DollVendingMachineReward),
            vending.DollVendingMachines.Where(machine => machine.UnlockShowcase).Select(machine => machine.UnlockShowcaseId));
        Assert.Equal(ShowcasesBy(ShowcaseUnlockMethod.ToyGachaMachineReward),
            gacha.ToyGachaMachines.Where(machine => machine.UnlockShowcase).Select(machine => machine.UnlockShowcaseId));
        // A showcase that is in both the main and the sub list, or in neither, makes the sequences
        // differ.
        Assert.Equal(Game.Data.Showcase.GetShowcaseIds(),
            gallery.OrderedMainShowcaseIds.Concat(gallery.OrderedSubShowcaseIds).OrderBy(showcase => showcase.Id));

        // With 100 starter coins and an X of 20 this would be 100 + 9 * 20 = 280, and a single
        // product at 280 or less would be enough.
        var leastFromFirstMachine = Game.Config.Player.StarterCoins + 9 * Game.Config.Player.AssemblyReward.CommonRewardValue.X;
        Assert.Contains(Game.Config.Shop.Doll.DollShopProducts, product => product.BuyPrice <= leastFromFirstMachine);

        IEnumerable<ShowcaseIdentifier> ShowcasesBy(ShowcaseUnlockMethod method) =>
            Game.Data.Showcase.GetShowcaseIds().Where(id => gallery.GetShowcaseConfig(id)!.UnlockMethod == method);
    }

    [Fact]
    public void EveryDollsStepsFillExactlyTheJointsTheyAskFor()
    {
        using var game = RecordsWorld.Start();

        Assert.All(CastList.Dolls, doll =>
        {
            var config = Game.Config.Doll.Dolls[doll.Id];
            // Ids and pieces are paired by position, so both lists must keep the same order; the
            // name check below catches a mismatch. A part id that occurs twice in a doll makes
            // ToDictionary throw.
            var pieces = config.DollPartIds.Zip(doll.Pieces).ToDictionary();
            Assert.All(pieces, part =>
                Assert.Equal($"{doll.Key}/{part.Value.Name}", Game.Config.DollPart.GetDollPartName(part.Key)));
            // Both sides are sorted, so only the number of each type matters and not which part
            // goes to which joint. Two arms and a leg fill the joints leg, arm, arm, but not arm,
            // leg, leg.
            Assert.All(config.Assembly.Steps, step => Assert.Equal(
                step.SubDollPartIds.Select(id => pieces[id].Type).Order(),
                step.RequiredJoints
                    .SelectMany(part => part.DollPartJointIds, (part, id) => pieces[part.DollPartId].Joints[id].Type)
                    .Order()));

            // What no step attaches must be just the body and the two spares, in this order. A
            // piece forgotten in the steps would show up here as an extra one.
            var attached = config.Assembly.Steps.SelectMany(step => step.SubDollPartIds);
            Assert.Equal([DollRig.Body, DollRig.SpareFace, DollRig.SpareArm],
                pieces.Keys.Except(attached).Select(id => pieces[id]));
        });
    }

    /// <summary>
    /// Within kind 0, doll 8 of series 2 has a box of its own, while 3 and 12 fall back to the box
    /// of the series. Kinds 1 and 2 get the default box even with the same series and id, so the
    /// kind is part of the match.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3, "doll-box/coral-lagoon", false)]
    [InlineData(0, 2, 8, "doll-box/coral-lagoon/secret", true)]
    [InlineData(0, 2, 12, "doll-box/coral-lagoon", false)]
    [InlineData(1, 2, 8, "doll-box/specials", false)]
    [InlineData(2, 2, 8, "doll-box/specials", false)]
    public void ABoxFallsBackFromTheDollToItsSeriesToTheDefault(int kind, int series, int id, string box, bool isSecret)
    {
        using var game = RecordsWorld.Start();

        Assert.Equal(box, Game.Config.Collection.Doll.GetDollBoxReference(new(kind, series, id)).Key);
        Assert.Equal(isSecret, Game.Config.Collection.Doll.IsSecretDoll(new(kind, series, id)));
    }

    [Fact]
    public void ABrokenSectionIsNamedAndTheOthersStillLoad()
    {
        using var game = new RecordsWorld();
        // The audio file does not read as a UIBaseConfig, so this section fails, and the failure
        // must name the file that was read.
        World.Current.Assets.Register("config/ui", () => ContentFile.Read<UIBaseConfig>("config/audio.json"));

        game.Finish(ConfigManager.Instance.InitAsync());

        Assert.False(ConfigManager.Instance.IsConfigLoaded);
        Assert.Contains("audio.json", ConfigManager.Instance.Failure);
        // Iap is the last section in the order that the next test pins, so its presence shows that
        // loading went on after the failure.
        Assert.NotNull(Game.Config.Iap);
        Assert.EndsWith("Load config > failed", game.Lines[^1]);
    }

    [Fact]
    public void EachSectionIsAskedForOnlyOnceTheOneBeforeHasEnded()
    {
        string[] order = ["app", "player", "screen", "ui", "audio", "character", "doll", "doll-part", "toy", "collection",
            "doll-vending-machine", "toy-gacha-machine", "showcase", "shop", "iap"];
        using var game = new RecordsWorld();
        // Holds the real loaders apart from the world's catalogue, so that the wrappers registered
        // below can pass a request on without calling themselves.
        var authored = new AssetCatalogue();
        ConfigAssets.Register(authored);
        var seen = new List<string>();
        foreach (var name in order)
        {
            World.Current.Assets.Register($"config/{name}", () =>
            {
                var manager = ConfigManager.Instance;
                // A section has ended once its property is set or it has failed. "ui", at index 3,
                // finds 3 set. It then fails, so "audio" finds 3 set and 1 failure, which makes 4,
                // its own index.
                var ended = typeof(GameConfig).GetProperties().Count(section => section.GetValue(manager.Config) is not null)
                    + (manager.Failure is null ? 0 : 1);
                // Sections loaded side by side would show up as a lower count of ended ones or as
                // more than one routine in flight.
                seen.Add($"{name} after {ended}, {World.Current.Routines.Count} in flight");
                return name == "ui"
                    ? throw new InvalidDataException("ui.json is damaged.")
                    : authored.LoadNow(new AssetReference<object>($"config/{name}"));
            });
        }

        game.Finish(ConfigManager.Instance.InitAsync());

        Assert.Equal(order.Select((name, index) => $"{name} after {index}, 1 in flight"), seen);
        Assert.Contains("ui.json", ConfigManager.Instance.Failure);
        Assert.NotNull(Game.Config.Iap);
    }
}
