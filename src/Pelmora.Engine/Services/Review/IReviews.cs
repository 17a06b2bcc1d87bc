namespace Pelmora.Engine.Services;

/// <summary>Lets the store ask the player for a review without leaving the game.</summary>
public interface IReviews
{
    Task<ReviewInfo> RequestAsync();

    /// <summary>Ends when the store's dialog has closed, with an error's name or with null.</summary>
    Task<string?> LaunchAsync(ReviewInfo info);
}
