namespace KvGame;

/// <summary>The make-believe viewers of one show: every draw of how many they are, what they say and what they send.</summary>
public sealed class LiveAudience(ShowcaseLiveConfig config, Random random, int unlockedShowcases, int dolls, int toys)
{
    public static LiveAudience For(Showcase showcase) => new(
        Game.Config.Showcase.Live,
        showcase.World.Random,
        Game.Data.Showcase.Showcases.Count(record => record.IsUnlocked),
        showcase.GetSubDolls().Count,
        showcase.GetSubToys().Count);

    public int RandomViewers() => Crowd(config.DollViewersRange, config.ToyViewersRange);

    /// <summary>A show opens on a quarter to the whole of its audience.</summary>
    public int RandomFirstViewers() => RandomViewers() / random.Next(1, 5);

    public int RandomTotalLikes() => Crowd(config.DollLikesRange, config.ToyLikesRange);

    public int RandomTotalShares() => Crowd(config.DollSharesRange, config.ToySharesRange);

    /// <summary>This second's new viewer count, if it changes.</summary>
    public int? NextViewers() => Happens(config.ViewrUpdateChance) ? RandomViewers() : null;

    /// <summary>This second's chat message, if anyone writes.</summary>
    public (int UserId, string Text)? NextMessage() => Happens(config.MessageSpawnChance) && config.Messages.Count > 0
        ? (random.Next(config.Users.Count), random.Pick(config.Messages))
        : null;

    /// <summary>The seconds until the next gift.</summary>
    public int RandomEarnDuration(ShowcaseItemType type) =>
        (type == ShowcaseItemType.Doll ? config.DollEarnGiftDuration : config.ToyEarnGiftDuration).Pick(random);

    public ShowcaseLiveGiftIdentifier RandomLiveGift(ShowcaseItemType type)
    {
        var weights = config.Gifts.Select(gift => type == ShowcaseItemType.Doll ? gift.DollDropRate : gift.ToyDropRate).ToList();
        var draw = random.Between(0, weights.Sum());
        var reached = 0f;
        return new ShowcaseLiveGiftIdentifier(weights.FindIndex(weight => (reached += weight) >= draw));
    }

    private bool Happens(float percent) => random.Between(0, 100) <= percent;

    // Unlike the other ranges, these leave out their upper end.
    private int Crowd(IntRange perDoll, IntRange perToy) =>
        unlockedShowcases * ((dolls * random.Next(perDoll.X, perDoll.Y)) + (toys * random.Next(perToy.X, perToy.Y)));
}
