namespace KvGame;

/// <summary>Lists whose positions are ids: an id may name nothing, and the list only ever grows.</summary>
public static class ListExtensions
{
    public static bool HasIndex<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    public static T? At<T>(this IReadOnlyList<T> list, int index) where T : class => list.HasIndex(index) ? list[index] : null;

    /// <summary>The first position whose entry passes a test, or -1.</summary>
    public static int IndexWhere<T>(this IReadOnlyList<T> list, Predicate<T> test) => list.ToList().FindIndex(test);

    /// <summary>Appends an entry for each missing position; a longer list keeps what it has.</summary>
    public static void GrowTo<T>(this List<T> list, int count, Func<int, T> create)
    {
        while (list.Count < count)
            list.Add(create(list.Count));
    }
}
