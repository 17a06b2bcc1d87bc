/*
 * Gives its answers through ServiceLine after a short delay, and reads the outages when the answer
 * is given, not when the call is made.
 */
namespace Pelmora.Desktop.Services;

/// <summary>Push messaging with nobody at the other end: topics are noted beside the analytics, and no message comes.</summary>
internal sealed class LocalMessaging(AnalyticsFile analytics, ServiceLine line) : IMessaging
{
    public event EventHandler<string>? TokenReceived;

    public event EventHandler<PushMessage>? MessageReceived { add { } remove { } }

    public bool RegistersTokenAtStart
    {
        get;
        set
        {
            field = value;
            // Setting it to true again announces the token again.
            if (value)
                ServiceLine.Answer(() => TokenReceived?.Invoke(this, "local"));
        }
    }

    public void RequestPermission(Action<bool> answered) =>
        ServiceLine.Answer(() => answered(!line.IsDown(Outage.NotificationPermission)));

    public void Subscribe(string topic, Action<string?> done) => ServiceLine.Answer(() =>
    {
        var error = line.ErrorOf(Outage.Subscription);
        // AnalyticsFile drops the note unless recording is allowed, and the caller is told of
        // success either way.
        if (error is null)
            analytics.Write("topic", topic, "subscribed");
        done(error);
    });
}
