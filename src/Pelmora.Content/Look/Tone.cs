namespace Pelmora.Content.Look;

/// <summary>A flat fill with its one shade.</summary>
public sealed record Tone(Color Main, Color Shade)
{
    public Tone(string main, string shade) : this(Color.Hex(main), Color.Hex(shade)) { }

    /// <summary>The tone as a palette for artwork with the named colours <c>main</c> and <c>shade</c>.</summary>
    public Dictionary<string, string> Named => new() { ["main"] = $"{Main}", ["shade"] = $"{Shade}" };
}
