namespace KvGame;

/// <summary>A place in a carousel, which is given its identifier once and then loads what that names.</summary>
public interface ICarouselCell<in TId> : IItemContainer
{
    void SetId(TId id);
}
