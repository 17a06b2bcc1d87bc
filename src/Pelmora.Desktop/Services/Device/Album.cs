namespace Pelmora.Desktop.Services;

/// <summary>A folder of the player's own pictures.</summary>
public static class Album
{
    /// <exception cref="IOException">The folder cannot be written.</exception>
    public static void Add(string folder, string picturePath)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Copy(picturePath, Path.Combine(folder, Path.GetFileName(picturePath)), overwrite: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
