/*
 * Checks that saved games survive a round trip through `SaveFormat` and that loading repairs what
 * a save lacks. One test compares the written text with its source; the others start a world from
 * JSON through `RecordsWorld.Start` and then read the shared `Game.Data`, so the world must be
 * started before any record is read and disposed afterwards. `HandWritten` is the common sample,
 * used whole or edited as a `JsonNode` tree. Two helpers serve the tests: one strips layout from
 * JSON, the other checks the contents of the vending machines.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Pelmora.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// Holds one short entry in nearly every list, so filled-in defaults are easy to tell from
    /// loaded data. The numbers and flags are mostly set to unusual values, because a member
    /// dropped on reading would otherwise come back as 0 or false and go unnoticed. The toy
    /// counter, 5000000000, is larger than an int can hold, so counters must be read as 64-bit
    /// numbers.
    /// </summary>
    private const string HandWritten = """
        {
          "player": {
            "isBirthYearSet": true, "isUserInfoLogged": true, "birthYear": 1999, "exp": 1, "coin": 250, "diamond": 3,
            "gachaTicket": 4, "rollDvmCount": 5, "rollTgmCount": 6, "buyGachaTicketCount": 7, "showcaseLiveCount": 8,
            "claimAdRewardCount": 9, "removeAds": true, "dailyRewardCombo": 2, "ratingStar": 5, "requestReviewCount": 1,
            "purchasedIapProducts": { "_serializedList": [{ "Key": "bundle", "Value": true }] },
            "tutorials": [{ "id": 0, "progress": 2, "isActived": true, "isCompleted": true }]
          },
          "setting": { "isAudioMusicMuted": true, "isAudioSfxMuted": true, "isVibrationMuted": true },
          "uniqueId": { "idCounters": { "_serializedList": [
            { "Key": "toy", "Value": 5000000000 }, { "Key": "doll", "Value": 0 }] } },
          "dolls": { "dolls": { "_serializedList": [{ "Key": "doll-0", "Value": {
            "dollId": { "id": 3 }, "collectionId": { "kindId": 0, "seriesId": 0, "id": 3 }, "parentShowcaseId": { "id": 0 },
            "parentShowcaseSlotId": 4, "showcaseSlotEarnValue": 12, "rootDollPartUniqueId": "dollpart-0",
            "subDollPartUniqueIds": ["dollpart-0", "dollpart-1"], "isDisplayed": true, "isFavorite": true } }] } },
          "dollParts": { "dollParts": { "_serializedList": [{ "Key": "dollpart-0", "Value": {
            "dollPartId": { "kindId": 0, "id": 33 }, "collectionId": { "kindId": -1, "seriesId": -1, "id": -1 },
            "ownerDollUniqueId": "doll-0", "parentDollUniqueId": "doll-0", "parentPartUniqueId": "", "parentJointId": -1,
            "jointIdToChildPartUniqueIdMap": { "_serializedList": [{ "Key": 2, "Value": "dollpart-1" }] } } }] } },
          "toys": { "toys": { "_serializedList": [{ "Key": "toy-0", "Value": {
            "toyId": { "id": 13 }, "collectionId": { "kindId": 0, "seriesId": 1, "id": 1 }, "parentShowcaseId": { "id": -1 },
            "parentShowcaseSlotId": -1, "showcaseSlotEarnValue": 0,
            "isDisplayed": true, "isFavorite": false, "isSold": true } }] } },
          "collection": {
            "doll": {
              "series": [{ "id": 0, "dolls": [
                { "id": 0, "dollUniqueId": "doll-0", "isUnlocked": true, "isDisplayed": true, "isCollected": true }] }],
              "specials": [{ "id": 0, "dollUniqueId": "", "isUnlocked": true, "isDisplayed": false, "isCollected": false }]
            },
            "dollPart": { "series": [{ "id": 0, "dollParts": [{ "id": 0, "isUnlocked": true, "isDisplayed": true }] }] },
            "toy": { "series": [{ "id": 0, "toys": [
              { "id": 0, "isUnlocked": true, "isDisplayed": false, "isCollected": true }] }] }
          },
          "dollVendingMachine": { "dollVendingMachines": [{
            "id": 0, "isUnlocked": true, "isClaimed": true, "isDisplayed": true, "isGachaTicketUnlocked": true,
            "isGachaTicketClaimed": true, "isGachaTicket2Unlocked": true, "isGachaTicket2Claimed": true,
            "products": [{ "id": 0, "dollCollectionId": { "kindId": 0, "seriesId": 0, "id": 0 }, "isSold": true }] }] },
          "toyGachaMachine": { "toyGachaMachines": [{ "id": 0, "isUnlocked": true, "isClaimed": true, "isDisplayed": false }] },
          "showcase": { "showcases": [{ "id": 0, "isUnlocked": true, "isClaimed": true, "isDisplayed": true,
            "slots": { "_serializedList": [{ "Key": 4, "Value": { "itemType": 1, "uniqueId": "doll-0" } }] } }] },
          "shop": { "doll": { "dollShopProducts": [{ "id": 0, "isSold": true }] } },
          "timer": { "times": { "_serializedList": [{ "Key": "AdRewardCooldown", "Value": "-8582882436854775808" }] } }
        }
        """;

    /// <summary>
    /// Parsing and writing happen without a running game, so no defaults are filled in here. The
    /// result is compared as text, which makes a missing member, an extra member or a changed
    /// member order fail the test.
    /// </summary>
    [Fact]
    public void AHandWrittenSaveIsWrittenBackMemberForMember()
    {
        using var written = new MemoryStream();
        SaveFormat.Write(written, SaveFormat.Parse(HandWritten));

        Assert.Equal(Compact(HandWritten), Compact(Encoding.UTF8.GetString(written.ToArray())));
    }

    [Fact]
    public void AnOlderSaveKeepsItsRecordsAndGainsTheNewOnes()
    {
        // The save is loaded, written and loaded again, so the assertions below also prove that
        // filled-in records survive being stored.
        using var game = RecordsWorld.Start(HandWritten);
        DataManager.Instance.SaveData();
        game.Restart();

        // The sample has only tutorial 0; 1 to 11 are added on load, and the completed flag of
        // tutorial 0 must not be reset or spread to them.
        Assert.Equal(Enumerable.Range(0, 12), Game.Data.Player.Tutorials.Select(tutorial => tutorial.Id));
        Assert.Single(Game.Data.Player.Tutorials, tutorial => tutorial.IsCompleted);
        Assert.Equal("doll-0", Game.Data.Collection.Doll.GetDollUniqueId(new(0, 0, 0)));
        Assert.All(Game.Data.Collection.Doll.Series, series => Assert.Equal(9, series.Dolls.Count));
        // A collectible doll is unlocked but not yet collected. Series doll 0 is already
        // collected, which leaves only the special doll, whose id has kind 1 and series -1.
        Assert.Equal([new(1, -1, 0)], Game.Data.Collection.Doll.GetCollectibleDollCollectionIds());
        Assert.Single(Game.Data.Collection.DollPart.Series);
        // The machine is topped up from one product to nine, and the one already sold stays sold:
        // 9 - 1 = 8.
        Assert.Equal(8, Game.Data.DollVendingMachine.GetProductLeftCount(new(0)));
        Assert.Equal([0, 1], Game.Data.Showcase.Showcases.Where(showcase => showcase.IsClaimed).Select(showcase => showcase.Id));
        // A counter holds the last number handed out, so 5000000000 is followed by 5000000001.
        Assert.Equal("toy-5000000001", UniqueIdGenerator.GenerateUniqueId("toy"));
        AssertEveryMachineHoldsItsSeries();
    }

    /// <summary>
    /// Each row pairs a save with the coins expected after loading. A null save gives the opening
    /// 100 coins, but an empty object gives 0, so filling in missing records does not grant that
    /// gift. The other rows show that explicit nulls count as missing, the unknown `pets` member is
    /// ignored, and a balance of -5 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(null, 100)]
    [InlineData("{}", 0)]
    [InlineData("""{ "player": { "coin": 7, "exp": null, "tutorials": null }, "shop": null, "pets": [1] }""", 7)]
    [InlineData("""{ "player": { "coin": -5 }, "collection": { "doll": null }, "dolls": { "dolls": null } }""", 0)]
    public void WhatIsMissingOrNullIsFilledInAsForANewGame(string? save, int coins)
    {
        using var game = RecordsWorld.Start(save);

        Assert.Equal(coins, Game.Data.Player.Coin);
        Assert.Equal(12, Game.Data.Player.Tutorials.Count);
        Assert.Equal(6, Game.Data.Shop.Doll.DollShopProducts.Count);
        Assert.Equal(6, Game.Data.Collection.Doll.Specials.Count);
        Assert.Equal([true, false, false], Game.Data.ToyGachaMachine.ToyGachaMachines.Select(machine => machine.IsClaimed));
        Assert.Empty(Game.Data.Dolls.GetDollUniqueIds());
        // With no doll stored and no counter, numbering starts at 0 instead of 1.
        Assert.Equal("doll-0", UniqueIdGenerator.GenerateUniqueId("doll"));
        AssertEveryMachineHoldsItsSeries();
    }

    /// <summary>
    /// Three sold products, for dolls 5, 8 and 0, stand in a machine that should offer nine.
    /// Loading must keep those three in their places and append the six missing dolls without
    /// repeating one.
    /// </summary>
    [Fact]
    public void AMachineWhoseProductsWereCutShortGainsTheDollsItLacks()
    {
        var save = JsonNode.Parse(HandWritten)!.AsObject();
        var products = save["dollVendingMachine"]!["dollVendingMachines"]![0]!["products"]!.AsArray();
        products.Clear();
        int[] dolls = [5, 8, 0];
        foreach (var (place, doll) in dolls.Index())
        {
            // The `$$` prefix makes double braces the placeholders, so the single braces of the
            // JSON stay literal.
            products.Add(JsonNode.Parse(
                $$"""{ "id": {{place}}, "dollCollectionId": { "kindId": 0, "seriesId": 0, "id": {{doll}} }, "isSold": true }"""));
        }
        using var game = RecordsWorld.Start(save.ToJsonString());

        var machine = Game.Data.DollVendingMachine.DollVendingMachines[0];
        Assert.Equal(dolls, machine.Products.Take(3).Select(product => product.DollCollectionId.Id));
        // Product ids are places in the machine, not doll ids, so they run from 0 to 8 whatever
        // order the dolls are in.
        Assert.Equal(Enumerable.Range(0, 9), machine.Products.Select(product => product.Id));
        Assert.Equal(6, machine.GetProductLeftCount());
        AssertEveryMachineHoldsItsSeries();
    }

    /// <summary>
    /// Without stored counters, the next number has to come from the records themselves. The sample
    /// holds doll-0, dollpart-0 and toy-0, so each key continues at 1.
    /// </summary>
    [Fact]
    public void ASaveWithoutItsCountersHandsOutNoIdTwice()
    {
        var save = JsonNode.Parse(HandWritten)!.AsObject();
        save.Remove("uniqueId");
        using var game = RecordsWorld.Start(save.ToJsonString());

        string[] keys = ["doll", "dollpart", "toy"];
        // Generating an id advances its counter, so `ToList` runs the query once before the
        // comparison enumerates it.
        Assert.Equal(["doll-1", "dollpart-1", "toy-1"], keys.Select(UniqueIdGenerator.GenerateUniqueId).ToList());
    }

    /// <summary>
    /// Reparsing removes whitespace but keeps member order, so two compacted texts are equal only
    /// if their members come in the same order.
    /// </summary>
    private static string Compact(string json) => JsonNode.Parse(json)!.ToJsonString();

    /// <summary>
    /// Machine n must offer dolls 0 to 8 of series n, each exactly once. Products are sorted by
    /// doll id first because their order inside a machine is free; a duplicate or a gap still
    /// fails, since the whole sequence is compared.
    /// </summary>
    private static void AssertEveryMachineHoldsItsSeries()
    {
        Assert.Equal(4, Game.Data.DollVendingMachine.DollVendingMachines.Count);
        Assert.All(Game.Data.DollVendingMachine.DollVendingMachines, machine => Assert.Equal(
            Enumerable.Range(0, 9).Select(doll => new DollCollectionIdentifier(0, machine.Id, doll)),
            machine.Products.Select(product => product.DollCollectionId).OrderBy(doll => doll.Id)));
    }
}
