namespace Pelmora.Engine.Services;

/// <summary>Asks for the player's consent and remembers it. A callback gets an error's message, or null.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    void Update(ConsentRequest request, Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);
}
