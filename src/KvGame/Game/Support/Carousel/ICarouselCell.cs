namespace KvGame;

/// <summary>A place in a carousel, which is given its identifier once and then loads and unloads what that names.</summary>
public interface ICarouselCell<in TId>
{
    bool IsLoading { get; }
    bool IsLoaded { get; }

    void SetId(TId id);

    IEnumerator LoadAsync();

    void Unload();
}
