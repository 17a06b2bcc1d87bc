namespace KvGame;

/// <summary>Is cheap to keep in a list, because its content is loaded and released apart from it.</summary>
public interface ILoadable
{
    bool IsLoading { get; }

    bool IsLoaded { get; }

    IEnumerator LoadAsync();

    void Unload();
}
