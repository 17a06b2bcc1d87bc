/*
 * Turns a running number into everything an advert shows. Numbered finds the series and the round,
 * Pick chooses three members for that round, and Of adds the logo, the wording and the tone.
 */
using Pelmora.Content.Cast;
using Pelmora.Content.Collectibles;

namespace Pelmora.Desktop.Services;

/// <summary>What a house advert is about: one series of the game, shown by three of its members. Secrets stay secret.</summary>
internal sealed record Campaign(Sprite Logo, string Slogan, string Where, Tone Tone, IReadOnlyList<Sprite> Stars)
{
    private const int StarCount = 3;

    private static readonly Dictionary<string, (string Slogan, Tone Tone)> Copy = new()
    {
        ["berry-picnic"] = ("Freshly picked friends!", Palette.Pink),
        ["starry-slumber"] = ("Sweet dreams in every box!", Palette.Lilac),
        ["coral-lagoon"] = ("Come on in, the water's lovely!", Palette.Blue),
        ["acorn-woods"] = ("Who's rustling in the leaves?", Palette.Mint),
        ["snack-pals"] = ("Far too cute to eat!", Palette.Pink),
        ["pocket-zoo"] = ("Big roars, tiny paws!", Palette.Mint),
        ["tiny-voyage"] = ("All aboard, however small!", Palette.Blue),
    };

    /// <summary>Each number gives the next series, and with each round of them other members take the stage.</summary>
    public static Campaign Numbered(int number)
    {
        // Doll series come first, then toy series. With four and three of them, number 9 gives
        // round 1 and place 2, the third doll series. The number must not be negative, or the
        // place would be too.
        var (round, place) = Math.DivRem(number, CastList.DollSeries.Count + CastList.ToySeries.Count);
        // Yields null once the place is past the doll series, which leads on to the toys below.
        if (CastList.DollSeries.ElementAtOrDefault(place) is { } dolls)
            return Of("vending", dolls.Key, "vending machine", Pick(dolls.Dolls, round).Select(doll => DollPortrait.Of(doll)));

        var toys = CastList.ToySeries[place - CastList.DollSeries.Count];
        return Of("gacha", toys.Key, "gacha machine", Pick(toys.Toys, round).Select(toy => Sprite.Named($"toys/{toy.Key}")));
    }

    private static Campaign Of(string folder, string key, string machine, IEnumerable<Sprite> stars)
    {
        // A series without an entry in Copy still gets an advert, with this general slogan and
        // tone.
        var (slogan, tone) = Copy.GetValueOrDefault(key, ("Collect them all!", Palette.Pink));
        return new Campaign(Sprite.Named($"{folder}/{key}/logo"), slogan, $"Only in Pelmora's {machine}s", tone, [.. stars]);
    }

    private static IEnumerable<T> Pick<T>(IEnumerable<T> members, int round) where T : CastEntry
    {
        // Secret members go before the counting, so the wrap below runs over the others alone.
        var known = members.Where(member => member is not (DollEntry { Secret: true } or ToyEntry { Secret: true })).ToList();
        // Each round moves on by three and wraps: of five members, round 0 takes 0, 1, 2 and round
        // 1 takes 3, 4, 0. At least one must be known, as the remainder divides by their count.
        return Enumerable.Range(round * StarCount, StarCount).Select(turn => known[turn % known.Count]);
    }
}
