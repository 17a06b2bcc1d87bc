namespace KvGame;

/// <summary>A collection card, a doll's or a toy's: a face and a hidden side.</summary>
public interface ICard : ILockable, IFocusable, IMaskable
{
    bool IsRevealed { get; }

    void SetRevealStatus(bool status);

    Sprite GetRevealSprite();

    Sprite GetUnrevealSprite();
}
