namespace KvGame;

/// <summary>How a card flies into its cell, and what is seen and heard when a new one arrives there.</summary>
/// <param name="Scale">The world scale at which it lands.</param>
public sealed record CardLanding(float Scale, float Duration, Func<Node> Effect, AudioClip Sound);
