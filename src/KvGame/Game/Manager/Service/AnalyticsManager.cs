/*
 * Checks what the analytics service depends on and, if nothing is missing, turns collection on,
 * describes the player's age group and connects push messaging. Topic subscriptions come last,
 * once the player has granted permission. The init callback runs whether or not the check
 * succeeds, so the game's start can go on without analytics. LogEvent stands apart from this chain
 * and turns each dictionary entry into a typed parameter.
 */
using System.Globalization;

namespace KvGame;

/// <summary>Starts analytics and push messaging, and carries every screen's events to them.</summary>
public sealed class AnalyticsManager : KvServiceManager<AnalyticsManager>
{
    private IAnalytics Analytics => World.Services.Get<IAnalytics>();

    private IMessaging Messaging => World.Services.Get<IMessaging>();

    /// <summary>Calls back exactly once, also when the service cannot run.</summary>
    public void InitAnalytics(Action initCompletedMethod)
    {
        Logger.Log(this, "Init Analytics > check dependencies");
        Analytics.CheckDependencies(missing =>
        {
            if (missing is null)
                StartServices();
            else
                Logger.Log(this, $"Init Analytics > could not resolve all dependencies : {missing}");
            initCompletedMethod();
        });
    }

    public void LogEvent(string eventName, Dictionary<string, object> eventParameters) =>
        Analytics.LogEvent(eventName, [.. eventParameters.Select(entry => ConvertToAnalyticsParameter(entry.Key, entry.Value))]);

    /// <summary>
    /// Both limits are inclusive for the younger group: 12 is a child, 13 to 17 a teen, and 18 an
    /// adult.
    /// </summary>
    public string GetTopicAge(int age) => age switch
    {
        <= 12 => "age_children",
        > 17 => "age_adult",
        _ => "age_teen",
    };

    /// <summary>
    /// Joins one topic for the age group and one for the exact year: age 15 and birth year 2010
    /// give "age_teen" and "birthyear_2010".
    /// </summary>
    public void SubscribeToTopics(int targetAge, int birthYear)
    {
        Subscribe(GetTopicAge(targetAge));
        Subscribe($"birthyear_{birthYear}");
    }

    /// <summary>
    /// Flags become 1 or 0. A type without its own case, such as long or decimal, is sent as text,
    /// and the invariant culture keeps 1.5m as "1.5" on a device that writes decimal commas. Null
    /// becomes an empty text.
    /// </summary>
    public AnalyticsParameter ConvertToAnalyticsParameter(string key, object value) => value switch
    {
        int integer => new(key, integer),
        bool flag => new(key, flag ? 1 : 0),
        float floating => new(key, floating),
        double floating => new(key, floating),
        _ => new(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };

    // The token identifies the player's device, so it stays out of the log.
    public void OnTokenReceived(object? sender, string token) => Logger.Log(this, "Messaging > registration token received");

    public void OnMessageReceived(object? sender, PushMessage message)
    {
        Logger.Log(this, $"Messaging > message from : {message.From}");
        foreach (var (key, value) in message.Data)
            Logger.Log(this, $"Messaging > {key} : {value}");
    }

    private void StartServices()
    {
        Logger.Log(this, "Init Analytics > all dependencies are available");
        Analytics.IsCollecting = true;
        // Both properties come from the same age test with opposite answers, so they must change
        // together.
        Analytics.SetUserProperty(IAnalytics.ChildDirected, IsPlayerUnderAge ? "true" : "false");
        Analytics.SetUserProperty(IAnalytics.AllowsPersonalAdverts, IsPlayerUnderAge ? "false" : "true");
        Messaging.RegistersTokenAtStart = true;
        // The handlers are attached before permission is asked, so a token or message that arrives
        // during the question is heard.
        Messaging.TokenReceived += OnTokenReceived;
        Messaging.MessageReceived += OnMessageReceived;
        Messaging.RequestPermission(OnPermissionAnswered);
        Logger.Log(this, "Init Analytics > completed");
    }

    /// <summary>
    /// A refusal skips only the topics; the handlers stay attached.
    /// </summary>
    private void OnPermissionAnswered(bool isGranted)
    {
        Logger.Log(this, $"Messaging > permission {(isGranted ? "granted" : "denied")}");
        if (isGranted)
            SubscribeToTopics(PlayerAge, Game.Data.Player.BirthYear);
    }

    private void Subscribe(string topic) => Messaging.Subscribe(topic, error =>
        Logger.Log(this, $"Messaging > topic {topic} > {(error is null ? "subscribed" : $"failed : {error}")}"));
}
