/*
 * Answers a review request after the service delay, and shows the dialog on launch, where an
 * outage is returned as an error instead.
 */
namespace Pelmora.Desktop.Services;

/// <summary>Asks the player how they like the game, and tells nobody.</summary>
internal sealed class LocalReviews(ServiceLine line) : IReviews
{
    public async Task<ReviewInfo> RequestAsync()
    {
        await ServiceLine.Pause();
        return new ReviewInfo(line.ErrorOf(Outage.ReviewRequest));
    }

    public async Task<string?> LaunchAsync(ReviewInfo info)
    {
        if (line.ErrorOf(Outage.ReviewLaunch) is { } error)
            return error;

        // Either button of the dialog completes it, which ends the wait below.
        var closed = new TaskCompletionSource();
        ReviewDialog.Show(closed.SetResult);
        await closed.Task;
        return null;
    }
}
