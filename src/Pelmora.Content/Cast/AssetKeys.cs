/*
 * Turns cast entries into catalogue keys made of a fixed prefix and the entry's Key, so changing a
 * Key changes each template key built from it.
 */
namespace Pelmora.Content.Cast;

/// <summary>The catalogue keys that the configuration names the cast's object templates by.</summary>
public static class AssetKeys
{
    public static string Doll(DollEntry doll) => $"doll/{doll.Key}";
    /// <summary>
    /// A doll with the key "a" and the piece "arm-l" give "doll-part/a/arm-l".
    /// </summary>
    public static string DollPart(DollEntry doll, DollPiece piece) => $"doll-part/{doll.Key}/{piece.Name}";
    public static string DollCard(DollEntry doll) => $"doll-card/{doll.Key}";
    public static string DollBox(DollSeriesEntry series) => $"doll-box/{series.Key}";
    /// <summary>
    /// Extends the key of the series' ordinary box: "doll-box/a" becomes "doll-box/a/secret".
    /// </summary>
    public static string SecretDollBox(DollSeriesEntry series) => $"doll-box/{series.Key}/secret";
    public static string VendingMachine(DollSeriesEntry series) => $"vending-machine/{series.Key}";
    public static string Toy(ToyEntry toy) => $"toy/{toy.Key}";
    public static string ToyCard(ToyEntry toy) => $"toy-card/{toy.Key}";
    public static string ToyBox(ToySeriesEntry series) => $"toy-box/{series.Key}";
    public static string GachaMachine(ToySeriesEntry series) => $"gacha-machine/{series.Key}";
    public static string Showcase(ShowcaseEntry showcase) => $"showcase/{showcase.Key}";
}
