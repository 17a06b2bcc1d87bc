namespace KvGame;

/// <summary>A UI screen that can point at a box which waits to be opened.</summary>
public interface IUnboxingGuideView
{
    void SetUnboxingGuidePosition(Vector3 position);

    void ShowUnboxingGuide();

    void HideUnboxingGuide();
}
