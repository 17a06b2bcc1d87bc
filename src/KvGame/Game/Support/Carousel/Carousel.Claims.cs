namespace KvGame;

// The steps that every claim and purchase shares: bring the cell forward, and a second after the deed, complete.
public abstract partial class Carousel<TId, TCell, TView>
{
    private const float DisplayDuration = 1;
    private const float CompletionDelay = 1;

    private readonly HashSet<TCell> failedClaims = [];

    /// <summary>Raised in place of a display whose cell could not be loaded. The screen should return to normal.</summary>
    public event Action<TCell>? OnClaimDisplayFailed;

    /// <summary>The first of these whose display has not failed on this visit: a broken cell must not hold up the rest.</summary>
    protected TCell? FindNextClaim(IEnumerable<TId> claimable) => IsReady
        ? claimable.Where(id => id.IsValid()).Select(Find).OfType<TCell>().FirstOrDefault(cell => !failedClaims.Contains(cell))
        : null;

    /// <summary>Loads a cell wherever it is, jumps to it, lets it enter, and calls back a second later.</summary>
    protected void DisplayClaim(TCell cell, Action<Node> enter, Action displayed) =>
        StartRoutine(DisplayClaimRoutine(cell, enter, displayed));

    /// <summary>Calls back a second from now, unless the screen has closed by then.</summary>
    protected void CompleteLater(Action completed) => Tween.Delay(CompletionDelay, completed, this).WithId(this);

    /// <summary>Forgets the claim whose cell could not be loaded.</summary>
    protected virtual void AbandonClaim() { }

    private IEnumerator DisplayClaimRoutine(TCell cell, Action<Node> enter, Action displayed)
    {
        Current?.Node.SetActive(false);
        while (cell.IsLoading)
            yield return Wait.FixedStep;
        if (!cell.IsLoaded)
            yield return StartLoading(cell);

        if (!Switch(IndexOf(cell)))
        {
            failedClaims.Add(cell);
            AbandonClaim();
            Switch(CurrentContainerIndex);
            OnClaimDisplayFailed?.Invoke(cell);
            yield break;
        }
        enter(cell.Node);
        yield return Wait.Seconds(DisplayDuration);
        displayed();
    }
}
