/*
 * Checks what becomes of pictures, typefaces and scores whose files are damaged. DamageFile and
 * ReplaceFile put a bad file in the place of a shipped one and return its path, which the failure
 * message must begin with or contain. Pictures fail to load but can still be measured, typefaces
 * fall back on the other weight, and scores turn silent. Most theories take their cases from
 * Across, which pairs files with kinds of damage.
 */
using System.Buffers.Binary;
using Pelmora.Engine.Audio.Synthesis;

namespace Pelmora.Tests;

public sealed class DamagedFileTests : DamagedFilesTest
{
    private const string Picture = "effects/heart";

    public static TheoryData<string, Damage> TypefaceFiles => Across("fonts/PelmoraRound-Regular.ttf", "fonts/PelmoraRound-Bold.ttf");

    public static TheoryData<string, Damage> Scores => Across("music/title", "sfx/coin");

    [Fact]
    public void ADamagedFileIsReadUntilTheTestEndsAndTheShippedOneAfterIt()
    {
        const string Key = "ui/mascot-sad";
        var shipped = Sprite.Named(Key);
        Assert.True(shipped.TryWarm(out _));

        var damaged = DamageFile($"art/{Key}.svg", Damage.Emptied);
        var sprite = Sprite.Named(Key);
        // The shipped picture has been read by now, so a lookup that went on handing out that
        // sprite would hide the damage.
        Assert.NotSame(shipped, sprite);
        Assert.Equal(damaged, Sprite.PathOf(Key));
        Assert.False(sprite.TryWarm(out var failure));
        Assert.NotNull(failure);

        // Ends the damage within the test, so that the same key can be seen to lead to a readable
        // picture again.
        Dispose();
        Assert.True(Sprite.Named(Key).TryWarm(out _));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void APictureThatCannotBeReadIsMeasuredAsNothingAndFailsToLoadNamingTheFile(Damage damage)
    {
        var path = DamageFile($"art/{Picture}.svg", damage);
        var sprite = Sprite.Named(Picture);

        // All that reads a picture ahead of drawing it, as layout, hit tests and the bakery do.
        Assert.True(sprite.Size.X * sprite.Size.Y <= 1);
        // Layout and hit tests use these measurements without asking whether the picture could be
        // read, so they must give a tiny size and not throw.
        Assert.True(sprite.LocalBounds.Size.X <= 1);
        Assert.False(sprite.IsSoft);
        sprite.Warm();
        using (sprite.ToBitmap(16, 16)) { }

        Assert.False(sprite.TryWarm(out var failure));
        Assert.StartsWith($"{path} cannot be read: ", failure.Message);
        Assert.Equal(failure.Message, Assert.Throws<InvalidDataException>(() => ReadDirectly(path)).Message);
        // The exception may be of any type here; what is held fixed is the message, which must be
        // the same from warming, from reading directly and from the catalogue.
        var load = Assert.ThrowsAny<Exception>(() => new AssetCatalogue().LoadNow(new AssetReference<Sprite>(Picture)));
        Assert.Equal(failure.Message, load.Message);
    }

    [Theory]
    [MemberData(nameof(TypefaceFiles))]
    public void ATypefaceThatCannotBeReadIsNamedAndTheOtherWeightSpeaksForIt(string file, Damage damage) =>
        AssertTypefaceUnreadable(file, DamageFile(file, damage));

    [Theory]
    [InlineData("fonts/PelmoraRound-Regular.ttf")]
    [InlineData("fonts/PelmoraRound-Bold.ttf")]
    public void ATypefaceWithNoLettersCountsAsUnreadable(string file) =>
        AssertTypefaceUnreadable(file, ReplaceFile(file, WithoutLetters(File.ReadAllBytes(AssetFiles.PathOf(file)))));

    [Theory]
    [MemberData(nameof(Scores))]
    public async Task AScoreThatCannotBePlayedIsSilentAndNamedOnce(string clip, Damage damage)
    {
        var path = DamageFile($"audio/{clip}.score", damage);
        var told = new List<string>();
        var bank = new SoundBank(told.Add);

        Assert.Null(await bank.Load(clip));
        // The second load must come back empty as well, but without a second complaint, which
        // Assert.Single checks below.
        Assert.Null(await bank.Load(clip));

        Assert.StartsWith($"Sound > {path} cannot be read: ", Assert.Single(told));
    }

    private static void AssertTypefaceUnreadable(string file, string path)
    {
        Assert.StartsWith($"{path} cannot be read: ", Typefaces.Failure?.Message);
        // Asks for the very weight whose file is bad, so the glyphs can only come from the other
        // one. Glyph 0 is what a font gives for a character it lacks, so none may appear.
        using var font = Typefaces.CreateFont(isBold: file.Contains("Bold"), 26);
        Assert.DoesNotContain((ushort)0, font.GetGlyphs("Restore that file"));
    }

    private static void ReadDirectly(string path)
    {
        // Read needs the view box, which comes from the head of the same file; with damage, either
        // of the two calls may be the one that throws.
        var (viewBox, _) = SvgFile.ReadHead(path);
        SvgFile.Read(path, viewBox, palette: null).Dispose();
    }

    /// <summary>A whole typeface whose map from characters to glyphs has been wiped, and the names of its glyphs that
    /// a map could be made from, so that it has no letter for any character, as a wrong font would.</summary>
    private static byte[] WithoutLetters(byte[] font)
    {
        // A font file holds its number of tables at byte 4, and from byte 12 a directory of
        // 16-byte entries, all big-endian. The third entry, for example, starts at 12 + 2 * 16 =
        // 44.
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var i = 0; i < tables; i++)
        {
            var entry = font.AsSpan(12 + (i * 16), 16);
            // An entry starts with the table's tag and holds its offset at byte 8 and its length
            // at byte 12. The table is zeroed in place, so the file keeps its size and the
            // directory still points to the right places.
            if (entry[..4].SequenceEqual("cmap"u8) || entry[..4].SequenceEqual("post"u8))
                font.AsSpan((int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..])).Clear();
        }
        return font;
    }

    private static TheoryData<string, Damage> Across(params string[] files)
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var file in files)
        {
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(file, damage);
        }
        return cases;
    }
}
