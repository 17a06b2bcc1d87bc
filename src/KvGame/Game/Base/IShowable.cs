namespace KvGame;

/// <summary>Can be shown and hidden.</summary>
public interface IShowable
{
    bool IsVisible { get; }

    void Show();

    void Hide();
}
