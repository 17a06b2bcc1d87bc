namespace Pelmora.Content.Cast;

/// <summary>A doll, toy or showcase as it is written in assets/series.</summary>
public abstract class CastEntry
{
    /// <summary>Saves hold this number, so it never changes.</summary>
    public required int Id { get; init; }

    /// <summary>The name of its artwork.</summary>
    public required string Key { get; init; }

    public required string Name { get; init; }
}
