/*
 * Checks how the game reads and writes its save file. The first half starts a RecordsWorld on a
 * broken save and reads DataManager's Failure, which must give the line, the member and the reason
 * in plain words, while the file stays exactly as it was. The second half covers writing: a reader
 * watches the file during saves, EndlessSaver is killed in the middle of saving, and a blocked
 * save must warn and later recover.
 */
namespace Pelmora.Tests;

public sealed class SaveFileTests
{
    /// <summary>
    /// The cases run from empty and cut-off files to wrong types, repeated members and keys, null
    /// or missing values, and escapes that are half of a surrogate pair. A map is written as an
    /// object whose "_serializedList" holds Key and Value pairs, so a plain list in its place is
    /// wrong too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "player": { "coin": 12""")]
    [InlineData("""{ "player": { "coin": "lots" } }""")]
    [InlineData("""{ "player": { "coin": 1, "coin": 2 } }""")]
    [InlineData("""{ "player": { "tutorials": [null] } }""")]
    [InlineData("""{ "timer": { "times": [] } }""")]
    [InlineData("""{ "timer": { "times": { "_serializedList": [{ "Key": "a", "Value": 5 }] } } }""")]
    [InlineData("""{ "timer": { "times": { "_serializedList": [{ "Key": "\ud800", "Value": "" }] } } }""")]
    [InlineData("""{ "\ud800": 1 }""")]
    [InlineData("""{ "toys": { "toys": { "_serializedList": [{ "Key": "a", "Value": {} }, { "Key": "a", "Value": {} }] } } }""")]
    [InlineData("""{ "toys": { "toys": { "_serializedList": [{ "Key": "a", "Value": null }] } } }""")]
    [InlineData("""{ "toys": { "toys": { "_serializedList": [{ "Key": "a" }] } } }""")]
    [InlineData("""{ "timer": { "times": { "_serializedList": [{ "Key": "a", "Value": null }] } } }""")]
    [InlineData("""{ "uniqueId": { "idCounters": { "_serializedList": [{ "Value": 4 }] } } }""")]
    [InlineData("""{ "collection": { "doll": { "specials": [{ "id": 0, "isUnlocked": "yes" }] } } }""")]
    [InlineData("""{ "player": { "tutorials": { "_serializedList": [] } } }""")]
    [InlineData("""{ "dollParts": { "dollParts": { "_serializedList": [{ "Key": "", "Value": { "parentJointId": "" } }] } } }""")]
    public void AnUnreadableSaveIsNamedAndNeverOverwritten(string save)
    {
        using var game = RecordsWorld.Start(save);
        // A save is asked for after the failed load, since writing the empty data at this point
        // would destroy the player's file.
        DataManager.Instance.SaveData();

        Assert.False(DataManager.Instance.IsDataLoaded);
        Assert.Contains(game.SavePath, DataManager.Instance.Failure);
        // The notice is meant for players, so it may hold no .NET namespaces and no generic type
        // names, which end in a backtick and a digit.
        Assert.DoesNotMatch(@"System\.|KvGame\.|`\d", DataManager.Instance.Failure);
        Assert.Equal(save, File.ReadAllText(game.SavePath));
    }

    [Theory]
    [InlineData("""
        {
          "dolls": {
            "dolls": {
              "_serializedList": [
                { "Key": "doll-0", "Value": { "dollId": { "id": 3 } } },
                { "Key": "doll-1", "Value": { "dollId": 3 } }
              ]
            }
          }
        }
        """, 6, "dolls.dolls._serializedList[1].Value.dollId")]
    [InlineData("""
        {
          "player": {
            "coin": 12,
            "exp": x
          }
        }
        """, 4, "player.exp")]
    [InlineData("""
        {
          "player": { "exp": 1 },
          "toys": { "toys": { "_serializedList": [
            { "Key": "toy-0", "Value": {} },
            { "Key": "toy-1",
              "Value": null } ] } }
        }
        """, 6, "toys.toys._serializedList[1].Value")]
    [InlineData("""
        {
          "player": {
            "coin": 12,
            "coin": 13
          }
        }
        """, 4, "player.coin")]
    [InlineData("""
        {
          "player": { "tutorials": [
            { "id": 0 },
            null
          ] }
        }
        """, 4, "player.tutorials[1]")]
    [InlineData("""
        {
          "setting": {},
          "uniqueId": { "idCounters": { "_serializedList": [
            { "Key": "doll", "Value": 2 },
            { "Key": "doll", "Value": 3 }
          ] } }
        }
        """, 5, "uniqueId.idCounters._serializedList[1]")]
    [InlineData("""
        {
          "dollParts": { "dollParts": { "_serializedList": [{ "Key": "dollpart-0", "Value": {
            "parentJointId": -1,
            "jointIdToChildPartUniqueIdMap": { "_serializedList": [{ "Key": 2, "Value": 7 }] } } }] } }
        }
        """, 4, "dollParts.dollParts._serializedList[0].Value.jointIdToChildPartUniqueIdMap._serializedList[0].Value")]
    public void TheNoticeOfAnUnreadableSaveNamesTheLineAndTheMember(string save, int line, string path)
    {
        using var game = RecordsWorld.Start(save);

        var notice = DataManager.Instance.Failure!;
        Assert.Contains($"\nLine {line}, at {path}: ", notice);
        Assert.DoesNotContain("backup", notice);
        Assert.Equal(save, File.ReadAllText(game.SavePath));
    }

    [Theory]
    [InlineData("""
        {
          "collection": { "doll": { "specials": [
            { "id": 0, "isUnlocked": true },
            { "id": 1,
              "isUnlocked": 5,
              "isDisplayed": true
            }
          ] } }
        }
        """, 5, "collection.doll.specials[1].isUnlocked", "true or false, not 5")]
    [InlineData("""
        {
          "collection": { "doll": { "series": [{ "id": 0, "dolls": [
            { "id": 0 },
            { "id": 1, "dollUniqueId": "doll-1",
              "isCollected": "yes" }
          ] }] } }
        }
        """, 5, "collection.doll.series[0].dolls[1].isCollected", "true or false, not a text")]
    [InlineData("""
        {
          "player": {
            "coin": {
              "amount": 12
            }
          }
        }
        """, 3, "player.coin", "a whole number, not an object")]
    [InlineData("""
        {
          "player": {
            "exp": 1,
            "coin": [12]
          }
        }
        """, 4, "player.coin", "a whole number, not a list")]
    [InlineData("""
        {
          "player": {
            "birthYear": 1.5,
            "coin": 3000000000
          }
        }
        """, 3, "player.birthYear", "a whole number, not 1.5")]
    [InlineData("""
        {
          "player": { "coin": 3000000000 }
        }
        """, 2, "player.coin", "a whole number from -2147483648 to 2147483647, not 3000000000")]
    [InlineData("""
        {
          "setting": [
            { "isAudioMusicMuted": true }
          ]
        }
        """, 2, "setting", "an object in braces, not a list")]
    [InlineData("""
        {
          "player": {
            "tutorials": "none"
          }
        }
        """, 3, "player.tutorials", "a list in square brackets, not a text")]
    [InlineData("""
        {
          "player": { "tutorials": [
            { "id": 0 },
            [{ "id": 1 }]
          ] }
        }
        """, 4, "player.tutorials[1]", "an object in braces, not a list")]
    [InlineData("""
        {
          "dolls": { "dolls": { "_serializedList": [{ "Key": "doll-0", "Value": {
            "subDollPartUniqueIds": ["dollpart-0",
              7] } }] } }
        }
        """, 4, "dolls.dolls._serializedList[0].Value.subDollPartUniqueIds[1]", "a text in quotes, not 7")]
    [InlineData("""
        {
          "collection": { "toy": { "series": [{ "id": 0, "toys": [
            { "id": 0,
              "isDisplayed": false,
              "isCollected": true }
          ] }] } },
          "player": { "coin": "12" }
        }
        """, 7, "player.coin", "a whole number, not a text")]
    [InlineData("""
        {
          "timer": { "times": [
            { "Key": "AdRewardCooldown", "Value": "0" }
          ] }
        }
        """, 2, "timer.times", "an object that holds \"_serializedList\", not a list")]
    [InlineData("""
        {
          "timer": { "times": { "_serializedList": {
            "AdRewardCooldown": "0" } } }
        }
        """, 2, "timer.times._serializedList", "a list in square brackets, not an object")]
    [InlineData("""
        {
          "showcase": { "showcases": [{ "id": 0, "slots": { "_serializedList": [
            { "Key": 4, "Value": { "uniqueId": "doll-0",
              "itemType": "Doll" } }
          ] } }] }
        }
        """, 4, "showcase.showcases[0].slots._serializedList[0].Value.itemType", "a whole number, not a text")]
    [InlineData("""
        {
          "showcase": { "showcases": [{ "id": 0, "slots": { "_serializedList": [
            { "Key": "4",
              "Value": { "itemType": 1, "uniqueId": "doll-0" } }
          ] } }] }
        }
        """, 3, "showcase.showcases[0].slots._serializedList[0].Key", "a whole number, not a text")]
    [InlineData("""
        {
          "uniqueId": { "idCounters": { "_serializedList": [
            { "Key": "doll", "Value": 2 },
            ["toy", 3]
          ] } }
        }
        """, 4, "uniqueId.idCounters._serializedList[1]", "an object with a \"Key\" and a \"Value\", not a list")]
    [InlineData("""
        {
          "player": { "exp": 1 },
          "timer": 5}
        """, 3, "timer", "an object in braces, not 5")]
    [InlineData("""{ "player": { "removeAds": 1 } }""", 1, "player.removeAds", "true or false, not 1")]
    public void TheNoticeOfAWrongValueNamesItsLineItsMemberAndWhatBelongsThere(string save, int line, string path, string kind)
    {
        using var game = RecordsWorld.Start(save);

        var notice = DataManager.Instance.Failure!;
        // The full stop and line break after the kind make the sentence match to its end, so extra
        // words in the notice would fail.
        Assert.Contains($"\nLine {line}, at {path}: This should be {kind}.\n", notice);
        Assert.Equal(save, File.ReadAllText(game.SavePath));
    }

    [Theory]
    [InlineData("""
        {
          "uniqueId": { "idCounters": { "_serializedList": [
            { "Key": "doll", "Value": 2 },
            { "Key": null,
              "Value": 3 }
          ] } }
        }
        """, 4, "uniqueId.idCounters._serializedList[1].Key", "An entry of a map has no key.")]
    [InlineData("""
        {
          "uniqueId": { "idCounters": { "_serializedList": [
            { "Key": "doll",
              "Key": "toy" }
          ] } }
        }
        """, 4, "uniqueId.idCounters._serializedList[0].Key", "\"Key\" is given twice.")]
    [InlineData("""
        {
          "toys": { "toys": { "_serializedList": [
            { "Key": "toy-0",
              "Value": { "isSold": true } },
            { "Key": "toy-1" }
          ] } }
        }
        """, 5, "toys.toys._serializedList[1]", "An entry of a map has no value.")]
    [InlineData("""
        {
          "player": { "tutorials": [
            { "id": 0 },
            null
          ] }
        }
        """, 4, "player.tutorials[1]", "A list holds an empty entry.")]
    [InlineData("""
        {
          "timer": { "times": { "_serializedList": [
            { "Key": "\ud800", "Value": "0" }
          ] } }
        }
        """, 3, "timer.times._serializedList[0].Key", "This text holds an escape that stands for no character.")]
    public void TheNoticeOfAnEmptyOrDoubledEntryNamesItsLineAndMember(string save, int line, string path, string reason)
    {
        using var game = RecordsWorld.Start(save);

        Assert.Contains($"\nLine {line}, at {path}: {reason}\n", DataManager.Instance.Failure!);
        Assert.Equal(save, File.ReadAllText(game.SavePath));
    }

    [Theory]
    [InlineData("", 1, "The file is empty.")]
    [InlineData("""
        {
          "player": {
            "coin": 12
          }
        """, 4, "The file ends before the saved game does, as if it had been cut short.")]
    [InlineData("""
        {
          "player": { "coin": 12,, },
          "setting": {}
        }
        """, 2, "This is not written as a saved game is")]
    [InlineData("""
        {
          "player": { "coin": tru }
        }
        """, 2, "This is not written as a saved game is")]
    [InlineData("""
        {
          "player": {}
        }
        x
        """, 4, "This is not written as a saved game is")]
    public void TheNoticeOfAMiswrittenSaveNamesTheLineInPlainWords(string save, int line, string reason)
    {
        using var game = RecordsWorld.Start(save);

        var notice = DataManager.Instance.Failure!;
        // The member is optional in the pattern, since a miswritten file need not have one at the
        // point where reading stops. The reason is used as a pattern too; its full stops match any
        // character, and it holds nothing else that would need escaping.
        Assert.Matches($@"\nLine {line}(, at [^:]+)?: {reason}", notice);
        Assert.DoesNotContain("JSON", notice);
        Assert.Equal(save, File.ReadAllText(game.SavePath));
    }

    // What a reader finds at some instant is what a process killed at that instant would have left behind.
    [Fact]
    public async Task TheFileIsWholeAtEveryInstantOfASave()
    {
        var folder = Directory.CreateTempSubdirectory("pelmora-");
        var path = Path.Combine(folder.FullName, DataManager.DataAssetName);
        var data = new GameSaveData();
        for (var i = 0; i < 1000; i++)
            data.Toys.SaveToySaveData($"toy-{i}", new());
        // This leaves an old temporary file at the path where a save puts its own, as a killed
        // process might. The save must replace it, for if any of the x's were kept the file could
        // not be read at the end.
        File.WriteAllText(path + ".tmp", new string('x', 1_000_000));
        SaveFile.Write(path, data);
        // Each later save writes the same data and so has the same length. Any other length seen
        // during a save means a file that is only partly written.
        var whole = new FileInfo(path).Length;

        var saving = Task.Run(() =>
        {
            for (var i = 0; i < 20; i++)
                SaveFile.Write(path, data);
        });
        // A new FileInfo is made on each pass because an existing one keeps the length it has
        // already read. Length throws when there is no file, so even a moment without one fails
        // the test.
        while (!saving.IsCompleted)
            Assert.Equal(whole, new FileInfo(path).Length);
        // Awaiting the task brings out any exception from the writer, which the loop above would
        // pass over.
        await saving;

        Assert.Equal(1000, SaveFile.Read(path)!.Toys.GetToyUniqueIds().Count);
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task AProcessKilledInTheMiddleOfSavingLeavesTheOldFileOrTheNew()
    {
        var folder = Directory.CreateTempSubdirectory("pelmora-");
        var path = Path.Combine(folder.FullName, DataManager.DataAssetName);

        // The delay counts from the saver's first reported save, so a file exists even at 0. The
        // different delays let the kill fall at different points of a save. Each saver starts
        // again from new data, and its first save replaces the file of the one before.
        foreach (var milliseconds in (int[])[0, 3, 10, 25, 60])
        {
            var lastSaved = await EndlessSaver.KillAfter(TimeSpan.FromMilliseconds(milliseconds), path);

            var left = SaveFile.Read(path)!;
            // The saver writes the file before it prints the balance, so a kill between the two
            // leaves the file one coin ahead. If 41 was the last balance printed, the file holds
            // 41 or 42, and never less.
            Assert.InRange(left.Player.Coin, lastSaved, lastSaved + 1);
            Assert.Equal(EndlessSaver.ToyCount, left.Toys.GetToyUniqueIds().Count);
        }
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTheNextSaveTriesAgain()
    {
        using var game = RecordsWorld.Start();
        var warnings = new List<string>();
        DataManager.Instance.OnSaveFailed += warnings.Add;
        // A folder at the path of the temporary file makes the write fail without touching the
        // save itself.
        var obstacle = Directory.CreateDirectory(game.SavePath + ".tmp");

        Game.Data.Player.IncrementDiamond(5);
        DataManager.Instance.SaveData();
        DataManager.Instance.SaveData();
        // Two saves have failed in a row, but only the first one warns.
        Assert.Contains(game.SavePath, Assert.Single(warnings));

        obstacle.Delete();
        // With the folder gone this save succeeds. It also ends the run of failures, so the next
        // failed save warns again and brings the count to 2.
        DataManager.Instance.SaveData();
        obstacle.Create();
        DataManager.Instance.SaveData();
        Assert.Equal(2, warnings.Count);

        // The folder still blocks saving here, so the 5 diamonds read after the restart must come
        // from the one save that succeeded.
        game.Restart();
        Assert.Equal(5, Game.Data.Player.Diamond);
    }
}
