/*
 * Asks the consent service to refresh its information, then to show its form if one is required,
 * with every path ending in Finish. Errors are logged and not handed on, so a caller reads
 * CanRequestAds or HasConsent after the callback to learn the result.
 */
namespace KvGame;

/// <summary>Gathers the player's consent before the other services start.</summary>
public sealed class ConsentManager : KvServiceManager<ConsentManager>
{
    public ConsentStatus ConsentStatus => Consent.Status;

    public bool CanRequestAds => Consent.CanRequestAds;

    private IConsent Consent => World.Services.Get<IConsent>();

    private string Standing => $"status : {ConsentStatus} > can request ads : {CanRequestAds}";

    public bool HasConsent() => ConsentStatus is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    /// <summary>Calls back exactly once, also when the service fails.</summary>
    public void GatherConsent(Action gatherCompleteMethod)
    {
        var settings = DeveloperSettings.Instance;
        // A null or empty id gives an empty list, not a list holding an empty id.
        string[] testDeviceIds = settings.ConsentTestDeviceId is { Length: > 0 } id ? [id] : [];
        Consent.Update(new ConsentRequest(IsPlayerUnderAge, settings.ConsentDebugGeography, testDeviceIds), OnUpdated);

        void OnUpdated(string? error)
        {
            // A failed update skips the form and ends the gathering here.
            if (error is not null)
            {
                Finish($"Error updating consent info : {error}");
                return;
            }
            Logger.Log(this, $"Consent update > {Standing}");
            Consent.ShowFormIfRequired(OnFormClosed);
        }

        void OnFormClosed(string? error) =>
            Finish(error is null ? $"Gather consent completed > {Standing}" : $"Error load and show consent form : {error}");

        void Finish(string outcome)
        {
            Logger.Log(this, outcome);
            gatherCompleteMethod();
        }
    }
}
