namespace KvGame;

/// <summary>The loading screen's canvas, which has nothing to press.</summary>
public sealed class LoadingUIScreen : KvUIScreen;
