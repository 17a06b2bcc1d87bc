namespace KvGame;

/// <summary>Keeps the game's picture in the data folder, and a copy of it in the player's album.</summary>
public static class Screenshot
{
    public const string AlbumName = "Pelmora";
    public const string AlbumRefusal = "The picture is in the game's folder, but it could not be put in your pictures.";

    /// <summary>False when the picture could not be written. An album that refuses its copy leaves it in the folder.</summary>
    public static bool Take(Component sender)
    {
        var world = sender.World;
        var path = Path.Combine(world.DataFolder, $"screenshot_{world.Services.Get<IClock>().DeviceNow:MM-dd-yy_HH-mm-ss}.png");
        if (FailureOf(() => File.WriteAllBytes(path, Painter.CapturePng(world))) is { } failure)
        {
            Logger.Log(sender, $"Screen Captured > failed to write : {path} > {failure}");
            world.Services.Get<INotices>().Warn("The picture could not be saved.");
            return false;
        }

        Logger.Log(sender, $"Screen Captured > saved to : {path}");
        var refusal = FailureOf(() => world.Services.Get<IDevice>().SaveToAlbum(AlbumName, path));
        Logger.Log(sender, $"Save to gallery result: {(refusal is null ? "Granted" : "Denied")}");
        if (refusal is not null)
        {
            Logger.Log(sender, $"Save to gallery > cannot copy {path} to the album {AlbumName}: {refusal}");
            world.Services.Get<INotices>().Warn(AlbumRefusal);
        }
        return true;
    }

    private static string? FailureOf(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }
}
