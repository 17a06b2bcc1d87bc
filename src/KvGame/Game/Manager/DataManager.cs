namespace KvGame;

/// <summary>Owns the run's one <see cref="GameSaveData"/>: reads or creates it at start-up, and writes it on request.</summary>
public sealed class DataManager : SingletonComponent<DataManager>
{
    public const string DataAssetName = "gameData.json";

    private string savePath = "";
    private bool isLoadingData;
    private bool didLastSaveFail;

    /// <summary>Carries a message for the player. Raised once, and not again until a save has succeeded.</summary>
    public event Action<string>? OnSaveFailed;

    public bool IsInit { get; private set; }
    public bool IsDataLoaded { get; private set; }
    public GameSaveData Data { get; private set; } = null!;

    /// <summary>What to tell the player when the save could not be read.</summary>
    public string? Failure { get; private set; }

    public Task InitAsync()
    {
        if (IsInit)
            return Task.CompletedTask;

        IsInit = true;
        savePath = Path.Combine(World.Current.DataFolder, DataAssetName);
        return LoadDataAsync();
    }

    public async Task LoadDataAsync()
    {
        if (!IsInit || isLoadingData)
            return;

        isLoadingData = true;
        try
        {
            if (await Tasks.Background(() => SaveFile.Read(savePath)) is { } saved)
                Adopt(saved);
            else
                SetDefaultData();
        }
        catch (Exception error)
        {
            // A damaged file can trip the reader in many ways, and the player needs the same advice for all of them.
            Logger.Log(this, $"Load data > failed > {error.Message}");
            Failure = $"Your saved game could not be read, and has been left exactly as it is.\n\n{savePath}\n{error.Message}\n\n"
                + "Repair the file and start the game again. To begin a new game instead, move the file somewhere else.";
        }
        finally
        {
            isLoadingData = false;
        }
    }

    public void SetDefaultData()
    {
        Data = new GameSaveData();
        Data.SetDefaultData();
        Logger.Log(this, "Set default data");
        IsDataLoaded = true;
    }

    /// <summary>Never throws for a full or locked disk: callers are in the middle of a roll or a claim.</summary>
    public void SaveData()
    {
        // A save that could not be read may still be rescued, so nothing is ever written over it; and a game that could
        // not start leaves the collection as it found it.
        if (!IsInit || !IsDataLoaded || World.ExitCode != 0)
            return;

        try
        {
            SaveFile.Write(savePath, Data);
            didLastSaveFail = false;
            Logger.Log(this, $"Save data > from {savePath}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ReportFailedSave(error);
        }
    }

    private void Adopt(GameSaveData saved)
    {
        Data = saved;
        Data.UpdateConfigData();
        Logger.Log(this, $"Load data > to {savePath}");
        IsDataLoaded = true;
    }

    private void ReportFailedSave(Exception error)
    {
        Logger.Log(this, $"Save data > failed > {error.Message}");
        if (didLastSaveFail)
            return;

        didLastSaveFail = true;
        OnSaveFailed?.Invoke($"Your progress could not be saved to {savePath}. Check that the disk has room and the folder "
            + "can be written to. You can keep playing: the game will try again.");
    }
}
