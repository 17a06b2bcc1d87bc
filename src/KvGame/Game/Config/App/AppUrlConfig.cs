/*
 * Holds one address for each outside link; they are init-only, so a link not given on construction
 * keeps the shared default.
 */
namespace KvGame;

/// <summary>The links that lead out of the game.</summary>
public sealed class AppUrlConfig
{
    private const string Placeholder = "https://example.com";

    public string SupportUrl { get; init; } = Placeholder;
    public string PrivacyUrl { get; init; } = Placeholder;
    public string TermsUrl { get; init; } = Placeholder;
    public string YoutubeUrl { get; init; } = Placeholder;
    public string TiktokUrl { get; init; } = Placeholder;
}
