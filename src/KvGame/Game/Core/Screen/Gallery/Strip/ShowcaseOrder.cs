namespace KvGame;

/// <summary>The gallery's line of showcases: a sub part and a main part, with the owned ones where the two meet.</summary>
/// <param name="SubStartIndex">The last showcase of the sub part, or -1.</param>
/// <param name="MainStartIndex">The first showcase of the main part, or -1.</param>
public sealed record ShowcaseOrder(IReadOnlyList<ShowcaseIdentifier> Ids, int SubStartIndex, int MainStartIndex)
{
    public static ShowcaseOrder Empty { get; } = new([], -1, -1);

    public int DefaultIndex => MainStartIndex >= 0 ? MainStartIndex : Math.Max(SubStartIndex, 0);
    public bool HasBothParts => SubStartIndex >= 0 && MainStartIndex >= 0;

    public static ShowcaseOrder Of(ShowcaseBaseConfig config, ShowcaseBaseSaveData saved)
    {
        var (main, sub) = (config.OrderedMainShowcaseIds, config.OrderedSubShowcaseIds);
        var unlisted = saved.GetShowcaseIds().Except(main).Except(sub);
        var mainPart = main.Concat(unlisted).OrderByDescending(IsOwned).ToList();
        var subPart = sub.OrderByDescending(IsOwned).Reverse().Except(main).ToList();
        return new ShowcaseOrder([.. subPart, .. mainPart], subPart.Count - 1, mainPart.Count > 0 ? subPart.Count : -1);

        bool IsOwned(ShowcaseIdentifier id) => saved.GetShowcaseSaveData(id) is { IsUnlocked: true, IsClaimed: true };
    }
}
