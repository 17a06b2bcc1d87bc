namespace Pelmora.Engine.Services;

/// <summary>Receives push messages on the topics that the game subscribes to.</summary>
public interface IMessaging
{
    event EventHandler<string>? TokenReceived;

    event EventHandler<PushMessage>? MessageReceived;

    bool RegistersTokenAtStart { get; set; }

    void RequestPermission(Action<bool> answered);

    /// <summary>Calls back with an error's message, or with null.</summary>
    void Subscribe(string topic, Action<string?> done);
}
