/*
 * Runs the review as a routine in two steps, a request and then a launch, and counts it only when
 * both end without an error. RequestReview is the guarded way in and raises the busy flag that
 * RequestReviewAndroid lowers.
 */
namespace KvGame;

/// <summary>Lets the store ask for a review, a limited number of times for each saved game.</summary>
public sealed class InAppReviewManager : KvServiceManager<InAppReviewManager>
{
    public bool IsRequestingReview { get; private set; }

    public void RequestReview()
    {
        // With a maximum of 3, a saved count of 2 still passes and a count of 3 does not.
        if (IsRequestingReview || Game.Data.Player.RequestReviewCount >= Game.Config.App.MaxRequestReviewCount)
            return;
        IsRequestingReview = true;
        StartRoutine(RequestReviewAndroid());
    }

    public IEnumerator RequestReviewAndroid()
    {
        if (World.Services.Find<IReviews>() is { } reviews)
            yield return AskForReview(reviews);
        else
            Logger.Log(this, "In-App Review > there is no review client, so no review can be requested");
        // Reached after an error too, since the early exits leave only AskForReview.
        IsRequestingReview = false;
    }

    private IEnumerator AskForReview(IReviews reviews)
    {
        var request = reviews.RequestAsync();
        // Result is read only after completion, so the game is not held up.
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.Error is { } requestError)
        {
            Logger.Log(this, $"In-App Review Request Failed : {requestError}");
            yield break;
        }

        var launch = reviews.LaunchAsync(request.Result);
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch.Result is { } launchError)
        {
            Logger.Log(this, $"In-App Review Launch Failed : {launchError}");
            yield break;
        }

        Game.Data.Player.IncrementRequestReviewCount();
        DataManager.Instance.SaveData();
    }
}
