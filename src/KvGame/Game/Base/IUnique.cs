namespace KvGame;

/// <summary>Stands for one record of the save file.</summary>
public interface IUnique
{
    string UniqueId { get; }

    void SetUniqueId(string id);
}
