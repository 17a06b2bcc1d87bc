/*
 * Holds the id and the state flags of one machine or showcase; derived classes with state of their
 * own extend SetDefaultData to reset it too.
 */
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>A machine or a showcase: locked, then unlocked, then claimed, and never back.</summary>
public abstract class UnlockableSaveData
{
    [JsonPropertyOrder(-1)] public int Id { get; private set; } = -1;
    [JsonPropertyOrder(-1)] public bool IsUnlocked { get; private set; }
    [JsonPropertyOrder(-1)] public bool IsClaimed { get; private set; }
    [JsonPropertyOrder(-1)] public bool IsDisplayed { get; private set; }

    public bool IsClaimable => IsUnlocked && !IsClaimed;

    public virtual void SetDefaultData(int id) => (Id, IsUnlocked, IsClaimed, IsDisplayed) = (id, false, false, false);

    /// <summary>
    /// No setter checks another flag, so the caller keeps the order of unlocking before claiming.
    /// </summary>
    public void SetUnlocked() => IsUnlocked = true;
    public void SetClaimed() => IsClaimed = true;
    public void SetDisplayed() => IsDisplayed = true;
}
