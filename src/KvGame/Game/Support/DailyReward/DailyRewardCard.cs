/*
 * Holds the state of one reward day and mirrors it in labels, an icon and two marker objects, all
 * set from outside.
 */
namespace KvGame;

/// <summary>One day on the daily reward board.</summary>
public sealed class DailyRewardCard : KvBaseObject
{
    /// <summary>
    /// Negative, so that zero can serve as a real id.
    /// </summary>
    private const int NoDay = -1;

    public required Label DayText { get; init; }
    public required Label RewardText { get; init; }
    public required Image RewardIcon { get; init; }
    public required Node ClaimedObject { get; init; }
    public required Node TodayObject { get; init; }

    public int DailyRewardId { get; private set; } = NoDay;

    public bool IsClaimed { get; private set; }

    public bool IsToday { get; private set; }

    public void SetDailyRewardId(int dailyRewardId)
    {
        // The first id sticks, and later calls are ignored without an error. Code that reuses a
        // card for another day would keep the old id.
        if (DailyRewardId == NoDay)
            DailyRewardId = dailyRewardId;
    }

    public void SetDayText(string text) => DayText.Text = text;

    public void SetRewardValue(int value, string prefix) => RewardText.Text = $"{prefix}{value}";

    public void SetRewardIcon(Sprite? sprite)
    {
        RewardIcon.Sprite = sprite;
        // Follows the sprite change, so that the icon takes the new sprite's size.
        RewardIcon.SetNativeSize();
    }

    public void SetClaimed(bool isClaimed)
    {
        IsClaimed = isClaimed;
        ClaimedObject.SetActive(isClaimed);
    }

    public void SetToday(bool isToday)
    {
        IsToday = isToday;
        TodayObject.SetActive(isToday);
    }
}
