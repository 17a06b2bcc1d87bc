/*
 * Runs the configuration and save managers in a world without a screen, serving as both its host
 * and its clock. Start makes the folder, writes a save if one is given and loads; Restart loads
 * the same folder again in a new world. Finish drives each load by stepping the world until its
 * task completes.
 */
using Pelmora.Content.Configuration;

namespace Pelmora.Tests;

/// <summary>A world with the real configuration, a data folder and a clock, and nothing on screen.</summary>
internal sealed class RecordsWorld : IHost, IClock, IDisposable
{
    private World world;

    /// <summary>
    /// Property initializers run before this body, so the folder and the clock are ready when
    /// Create hands this object to the world.
    /// </summary>
    public RecordsWorld() => world = Create();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("pelmora-").FullName;
    public string SavePath => Path.Combine(DataFolder, DataManager.DataAssetName);
    public List<string> Lines { get; } = [];
    public DateTimeOffset Now { get; set; } = new DateTime(2030, 6, 15, 12, 0, 0, DateTimeKind.Local);

    DateTime IClock.DeviceNow => Now.LocalDateTime;
    float IHost.AspectRatio => World.NarrowestAspect;
    IAudioOutput IHost.Audio => throw new NotSupportedException("Records make no sound.");
    int? IHost.Seed => 1;

    /// <summary>Loads the configuration and the given save, or begins a new game.</summary>
    public static RecordsWorld Start(string? save = null)
    {
        var game = new RecordsWorld();
        // The save has to be on disk before Load reads it. Null writes no file, which begins a new
        // game, whereas an empty text writes an empty file.
        if (save is not null)
            File.WriteAllText(game.SavePath, save);

        game.Load();
        return game;
    }

    /// <summary>
    /// Only the world is replaced. The folder, the logged lines and the clock carry over.
    /// </summary>
    public void Restart()
    {
        world.Dispose();
        world = Create();
        Load();
    }

    public void Finish(Task task)
    {
        // Ten frames of 0.02 allow a load 0.2 seconds of world time. One that is still running
        // then fails with its status.
        for (var frame = 0; frame < 10 && !task.IsCompleted; frame++)
            world.Step(0.02f);

        Assert.True(task.IsCompletedSuccessfully, $"The load is {task.Status}. {task.Exception}");
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    void IHost.Log(string line) => Lines.Add(line);

    void IHost.Report(Exception exception) => Assert.Fail(exception.ToString());

    private World Create()
    {
        var created = new World(this);
        created.Services.Set<IClock>(this);
        ConfigAssets.Register(created.Assets);
        return created;
    }

    private void Load()
    {
        Finish(ConfigManager.Instance.InitAsync());
        Assert.True(ConfigManager.Instance.IsConfigLoaded, ConfigManager.Instance.Failure);
        // Data is loaded after the configuration. IsDataLoaded is not asserted here, so a test can
        // start on an unreadable save and look at the failure.
        Finish(DataManager.Instance.InitAsync());
    }
}
