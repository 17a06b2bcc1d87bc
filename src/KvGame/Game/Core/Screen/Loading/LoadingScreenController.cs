namespace KvGame;

/// <summary>The screen that covers every opening. It is never on the stack.</summary>
public sealed class LoadingScreenController : KvScreenController;
