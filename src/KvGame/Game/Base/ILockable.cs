namespace KvGame;

/// <summary>Can be kept from reacting to the player.</summary>
public interface ILockable
{
    bool IsLocked { get; }

    void Lock();

    void Unlock();
}
