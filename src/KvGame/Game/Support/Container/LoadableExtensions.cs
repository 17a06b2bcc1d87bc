namespace KvGame;

/// <summary>The ways in which lists and albums load their cells and pages.</summary>
public static class LoadableExtensions
{
    /// <summary>Loads on the game manager, so that the load goes on while its object is hidden.</summary>
    public static Routine StartLoad(this ILoadable target) => GameManager.Instance.StartRoutine(target.LoadAsync());

    /// <summary>Waits for a load that is under way, and loads if that has left nothing loaded.</summary>
    public static IEnumerator EnsureLoadedAsync(this ILoadable target)
    {
        while (target.IsLoading)
            yield return Wait.FixedStep;
        yield return target.StartLoad();
    }

    /// <summary>Loads or unloads, and says which in the object's name.</summary>
    public static void KeepLoaded<T>(this T target, bool isWanted, string name) where T : Component, ILoadable
    {
        if (!isWanted)
            target.Unload();
        else if (!target.IsLoaded)
            target.StartLoad();
        var suffix = isWanted ? "_loaded" : "_unloaded";
        var current = target.Node.Name;
        if (current.Length != name.Length + suffix.Length || !current.StartsWith(name, StringComparison.Ordinal)
            || !current.EndsWith(suffix, StringComparison.Ordinal))
            target.Node.Name = name + suffix;
    }
}
