namespace Pelmora.Desktop.Services;

/// <summary>A folder of the player's own pictures.</summary>
public static class Album
{
    /// <exception cref="IOException">The folder cannot be written.</exception>
    public static void Add(string folder, string picturePath)
    {
        // The system names no pictures folder where it knows none, which would put the album wherever the game started.
        if (!Path.IsPathRooted(folder))
            throw new IOException($"there is no pictures folder to keep the album '{folder}' in");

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
