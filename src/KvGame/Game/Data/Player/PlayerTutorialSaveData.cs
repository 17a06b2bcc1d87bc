/*
 * Tracks one tutorial by id, step count and two flags; the values are independent, so completing a
 * tutorial leaves Progress and IsActived as they were.
 */
namespace KvGame;

/// <summary>How far the player is with one tutorial.</summary>
public sealed class PlayerTutorialSaveData(int id = -1)
{
    public int Id { get; private set; } = id;
    public int Progress { get; private set; }
    public bool IsActived { get; private set; }
    public bool IsCompleted { get; private set; }

    public void SetDefaultData(int tutorialId) => (Id, Progress, IsActived, IsCompleted) = (tutorialId, 0, false, false);
    public void IncrementProgress() => Progress++;
    public void SetActived() => IsActived = true;
    public void SetCompleted() => IsCompleted = true;
}
