namespace Pelmora.Playtest;

/// <summary>The game did not do what the player expected, or threw.</summary>
public sealed class PlaytestFailure(string message, Exception? cause = null) : Exception(message, cause);
