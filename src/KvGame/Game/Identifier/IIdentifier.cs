namespace KvGame;

/// <summary>Names something by its position in a list; -1 names nothing.</summary>
public interface IIdentifier
{
    int Id { get; }

    bool IsValid();
}
