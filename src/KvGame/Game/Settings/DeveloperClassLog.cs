namespace KvGame;

/// <summary>Whether senders of exactly one class are logged.</summary>
public sealed record DeveloperClassLog(string ClassName, bool ShowLog);
