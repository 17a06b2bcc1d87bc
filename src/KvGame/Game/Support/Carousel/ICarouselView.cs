namespace KvGame;

/// <summary>A UI screen with the two arrows of a carousel.</summary>
public interface ICarouselView
{
    void SetNextButtonActive(bool isActive);

    void SetPrevButtonActive(bool isActive);
}
