namespace KvGame;

/// <summary>The save on disk. Whenever the process dies, the file is the old save or the new one, whole.</summary>
public static class SaveFile
{
    /// <summary>Null only when there is no file: one that is out of reach must not pass for a new game.</summary>
    public static GameSaveData? Read(string path)
    {
        try
        {
            var data = SaveFormat.Parse(File.ReadAllText(path));
            SaveFormat.WarmUp(data);
            return data;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            SaveFormat.WarmUp();
            return null;
        }
    }

    public static void Write(string path, GameSaveData data, bool flushToDisk = true)
    {
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(draft))
        {
            SaveFormat.Write(stream, data);
            stream.Flush(flushToDisk);
        }

        File.Move(draft, path, overwrite: true);
    }
}
