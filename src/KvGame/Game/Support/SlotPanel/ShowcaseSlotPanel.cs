namespace KvGame;

/// <summary>A bubble above a doll or toy on show: it counts a period down, then offers something to collect.</summary>
public abstract class ShowcaseSlotPanel : KvBaseObject
{
    private string startTimeKey = "";
    private string endTimeKey = "";
    private Routine? updateEarningRoutine;
    private int? shownSeconds;

    public required Button CollectButton { get; init; }
    public required Node InfoModeObject { get; init; }
    public required Node CollectModeObject { get; init; }
    public required Slider TimerSlider { get; init; }
    public required Label TimerText { get; init; }
    public float CollectDuration { get; init; } = 0.5f;

    public ShowcaseItemType ItemType { get; private set; }
    public bool IsSet { get; private set; }
    public bool IsEarning => updateEarningRoutine is { IsDone: false };
    public bool isEarning => IsEarning;

    /// <summary>Whether the panel is bound and its period is over.</summary>
    public bool IsReady => IsSet && Game.Data.Timer.IsTimeReady(endTimeKey);

    /// <summary>The pause between two steps of the countdown.</summary>
    protected abstract Wait Tick { get; }

    public void UpdateEarn()
    {
        ResetEarningProgress();
        var isReady = IsReady;
        InfoModeObject.SetActive(!isReady);
        CollectModeObject.SetActive(isReady);
        OnEarnUpdated(isReady);
        if (!isReady)
            SetupEarningProgress();
    }

    public void SetupEarningProgress()
    {
        if (!IsEarning)
            updateEarningRoutine = StartRoutine(UpdateEarningProgressLoop());
    }

    public void ResetEarningProgress() => updateEarningRoutine?.Stop();

    public void UpdateEarningProgress()
    {
        if (IsReady)
        {
            UpdateEarn();
            return;
        }

        var end = Game.Data.Timer.LoadTimestamp(endTimeKey);
        var left = end - Game.Now;
        TimerSlider.Value = 1 - (float)(left / (end - Game.Data.Timer.LoadTimestamp(startTimeKey)));
        if (shownSeconds == (int)left.TotalSeconds)
            return;

        shownSeconds = (int)left.TotalSeconds;
        TimerText.Text = $@"{left:hh\:mm\:ss}";
    }

    public abstract void OnClickCollectButton();

    /// <summary>Hangs the panel at the top of an item.</summary>
    public void PlaceAbove(ShowcaseItem item) => Node.Position = item.Node.Position with { Y = item.GetBounds(true).Max.Y };

    protected override void OnInit()
    {
        InfoModeObject.SetActive(false);
        CollectModeObject.SetActive(false);
        CollectButton.Clicked += OnClickCollectButton;
    }

    // A removed panel lasts until the frame's end, which is long enough for its pause to run out and start another period.
    protected override void OnRemove() => Tween.Kill(this);

    protected abstract void OnEarnUpdated(bool isReady);

    /// <summary>Binds the panel to a pair of timers; false when it is bound already.</summary>
    protected bool Bind(ShowcaseItemType type, string startKey, string endKey)
    {
        if (IsSet)
            return false;

        (IsSet, ItemType, startTimeKey, endTimeKey) = (true, type, startKey, endKey);
        return true;
    }

    protected void LockButtonThen(Action next)
    {
        CollectButton.IsInteractable = false;
        Tween.Delay(CollectDuration, () => CollectButton.IsInteractable = true, this).WithId(this).OnComplete(next);
    }

    private IEnumerator UpdateEarningProgressLoop()
    {
        while (true)
        {
            UpdateEarningProgress();
            yield return Tick;
        }
    }
}
