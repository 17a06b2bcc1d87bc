namespace Pelmora.Desktop.Services;

/// <summary>Asks once whether play may be recorded on this computer. A child cannot consent, and so is not asked.</summary>
internal sealed class LocalConsent : IConsent
{
    private readonly ServiceLine line;
    private readonly ServiceFile<Answer> file;
    private Answer? answer;

    public LocalConsent(IHost host, ServiceLine line)
    {
        (this.line, file) = (line, new(host, "consent.json"));
        answer = file.Read();
    }

    public ConsentStatus Status { get; private set; }

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    /// <summary>Whether play may be recorded: the player said yes, now or before, or need not be asked. One who could
    /// not be asked, as when the question failed to show, has not said yes.</summary>
    public bool MayRecord => answer is { IsAllowed: true } || Status == ConsentStatus.NotRequired;

    public void Update(ConsentRequest request, Action<string?> done) => ServiceLine.Answer(() =>
    {
        var error = line.ErrorOf(Outage.ConsentUpdate);
        if (error is null)
            Status = StatusFor(request);
        done(error);
    });

    public void ShowFormIfRequired(Action<string?> done)
    {
        var error = line.ErrorOf(Outage.ConsentForm);
        if (error is not null || Status != ConsentStatus.Required)
        {
            done(error);
            return;
        }

        ConsentForm.Show(isAllowed =>
        {
            file.Write(answer = new Answer(isAllowed));
            Status = ConsentStatus.Obtained;
            done(null);
        });
    }

    private ConsentStatus StatusFor(ConsentRequest request)
    {
        if (request.IsUnderAge || request.DebugGeography == ConsentDebugGeography.Unregulated)
            return ConsentStatus.NotRequired;
        return answer is null ? ConsentStatus.Required : ConsentStatus.Obtained;
    }

    private sealed record Answer(bool IsAllowed);
}
