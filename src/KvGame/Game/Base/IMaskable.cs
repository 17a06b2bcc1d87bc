namespace KvGame;

/// <summary>Can be made to show only inside the mask of the list that it lies in.</summary>
public interface IMaskable
{
    bool IsMasked { get; }

    void Mask();

    void Unmask();
}
