namespace KvGame;

/// <summary>A part of the save that keeps a record for each entry of a configuration list.</summary>
public abstract class ConfiguredSaveData
{
    /// <summary>A new game is an empty save brought up to date.</summary>
    public void SetDefaultData()
    {
        Reset();
        UpdateConfigData();
    }

    /// <summary>Appends records for what the configuration has gained. Never removes, reorders or resets one.</summary>
    public abstract void UpdateConfigData();

    protected abstract void Reset();
}
