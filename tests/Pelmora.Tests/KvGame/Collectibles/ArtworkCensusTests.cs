/*
 * Checks the census of shared artwork against the game's real configuration. Keys are built from
 * the cast list, so new series and toys are covered without a change here. One list must be wholly
 * among the shared keys and the other wholly absent.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Tests;

/// <summary>The census finds the pictures that many items share in the configuration, and leaves each item its own.</summary>
public sealed class ArtworkCensusTests
{
    [Fact]
    public void ItFindsWhatManyItemsShareInEverySeriesAndNothingThatOneItemOwns()
    {
        using var player = Player.NewGame().AtTitle();
        var shared = ArtworkCensus.Of(Game.Config).SharedKeys.ToHashSet();

        // This list need not be complete, since shared keys missing from it do not fail the test.
        // The specials count as a series here, but not among the owned pictures below.
        string[] many =
        [
            "effects/glow", "effects/shadow", "effects/confetti", "vending/glass", "vending/lamp", "vending/lock-panel",
            "vending/box-inside", "gacha/capsule", "gacha/card-front", "dolls/head",
            .. CastList.DollSeries.Append(CastList.Specials).SelectMany(series =>
                new[] { "card-front", "box-side", "card-back-small" }.Select(art => $"vending/{series.Key}/{art}")),
            .. CastList.ToySeries.SelectMany(series => (string[])
                [$"gacha/{series.Key}/box-lid", $"gacha/{series.Key}/box-base-small"]),
        ];
        Assert.Empty(many.Except(shared));

        string[] owned =
        [
            .. CastList.DollSeries.SelectMany(series => new[] { "cabinet", "secret-card-front", "secret-box-side" }
                .Select(art => $"vending/{series.Key}/{art}")),
            .. CastList.ToySeries.Select(series => $"gacha/{series.Key}/front"),
            .. CastList.Toys.Select(toy => $"toys/{toy.Key}"),
            .. CastList.Showcases.Select(showcase => $"showcases/{showcase.Key}"),
        ];
        Assert.Empty(shared.Intersect(owned));
        // The closing slash matters: the shared "dolls/head" lies in no doll's own folder and so
        // does not match.
        Assert.DoesNotContain(shared, key => CastList.Dolls.Any(doll => key.StartsWith($"dolls/{doll.Key}/")));
    }
}
