namespace KvGame;

/// <summary>How a loader's log lines begin; the key follows. A load ends as it starts unless it has words of its own.</summary>
public sealed record LoaderLog(string LoadStart, string Unload, string? LoadEnd = null);
