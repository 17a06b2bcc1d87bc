using Pelmora.Desktop.Services;

namespace Pelmora.Tests;

public sealed class AlbumTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("pelmora-album-");

    public void Dispose() => scratch.Delete(recursive: true);

    // Where the system knows of no pictures folder, its name is empty, and the album would land wherever the game was started.
    [Fact]
    public void AComputerWithNoPicturesFolderRefusesTheCopy()
    {
        var picture = Path.Combine(scratch.FullName, $"{scratch.Name}.png");
        File.WriteAllText(picture, "a picture");

        Assert.Throws<IOException>(() => Album.Add(Path.Combine("", "Pelmora"), picture));
        Assert.False(File.Exists(Path.Combine("Pelmora", $"{scratch.Name}.png")));
        Assert.True(File.Exists(picture));
    }
}
