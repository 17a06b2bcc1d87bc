namespace Pelmora.Desktop;

/// <summary>The game cannot start. The message is one line for the player: what failed, and what to do about it.</summary>
internal sealed class StartupException(string message) : Exception(message);
