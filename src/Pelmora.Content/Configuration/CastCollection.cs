/*
 * Turns the cast's series into the collection configuration, replacing what would otherwise be a
 * hand-kept list. Build maps each doll and toy series to its name, box, logo and cards, with asset
 * keys taken from the same AssetKeys methods as elsewhere.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Content.Configuration;

/// <summary>Derives the collection's series from the cast.</summary>
internal static class CastCollection
{
    /// <summary>
    /// The special dolls are listed outside the series, and their box and logo double as the
    /// collection's defaults.
    /// </summary>
    public static CollectionBaseConfig Build() => new()
    {
        Doll = new()
        {
            Series = [.. CastList.DollSeries.Select(DollSeries)],
            Specials = [.. CastList.Specials.Dolls.Select(Doll)],
            DefaultBoxReference = new(AssetKeys.DollBox(CastList.Specials)),
            DefaultSeriesLogoReference = Logo(CastList.Specials),
        },
        Toy = new() { Series = [.. CastList.ToySeries.Select(ToySeries)] },
    };

    /// <summary>
    /// SecretDollId is a position within this series, not a doll's own id: if the third doll is the
    /// first secret one it is 2, and with no secret doll it is -1.
    /// </summary>
    private static DollCollectionSeriesConfig DollSeries(DollSeriesEntry series) => new()
    {
        Name = series.Name,
        BoxCommonReference = new(AssetKeys.DollBox(series)),
        BoxSecretReference = new(AssetKeys.SecretDollBox(series)),
        LogoReference = Logo(series),
        Dolls = [.. series.Dolls.Select(Doll)],
        SecretDollId = series.Dolls.ToList().FindIndex(doll => doll.Secret),
    };

    /// <summary>
    /// Counts the secret toy as DollSeries does, but takes the logo from the gacha artwork instead
    /// of the vending artwork.
    /// </summary>
    private static ToyCollectionSeriesConfig ToySeries(ToySeriesEntry series) => new()
    {
        Name = series.Name,
        BoxReference = new(AssetKeys.ToyBox(series)),
        LogoReference = new($"gacha/{series.Key}/logo"),
        Toys = [.. series.Toys.Select(Toy)],
        SecretToyId = series.Toys.ToList().FindIndex(toy => toy.Secret),
    };

    private static AssetReference<Sprite> Logo(DollSeriesEntry series) => new($"vending/{series.Key}/logo");

    private static DollCollectionItemConfig Doll(DollEntry doll) =>
        new() { DollId = new(doll.Id), CardReference = new(AssetKeys.DollCard(doll)) };

    private static ToyCollectionItemConfig Toy(ToyEntry toy) =>
        new() { ToyId = new(toy.Id), CardReference = new(AssetKeys.ToyCard(toy)) };
}
