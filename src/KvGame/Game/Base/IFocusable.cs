namespace KvGame;

/// <summary>Can be brought to the front for the player's attention.</summary>
public interface IFocusable
{
    bool IsFocused { get; }

    void Focus();

    void Unfocus();
}
