namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>A tune or an effect, as written in a score file (see assets/audio/README.md).</summary>
public sealed record Score
{
    public IReadOnlyList<Stroke> Strokes { get; init; } = [];

    public bool IsLoop { get; init; }

    /// <summary>The exact length; without one, the sound lasts until it has died away.</summary>
    public double? Seconds { get; init; }

    public float Room { get; init; }

    public float Peak { get; init; } = 0.25f;

    /// <exception cref="FormatException">The text is not a score; the message names the line.</exception>
    public static Score Parse(string text) => new ScoreReader().Read(text);
}
