/*
 * Builds a log message piece by piece for Logger.Log, which passes in the sender, checks IsShown
 * and only then takes the text.
 */
using System.Runtime.CompilerServices;

namespace KvGame;

/// <summary>A log line written straight after its sender's name, and not written at all where that sender is not shown.</summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private DefaultInterpolatedStringHandler text;

    public LogLine(int literalLength, int formattedCount, Component sender, out bool isShown)
    {
        // When isShown comes back false, the calling code skips the appends, so the values in the
        // message are not even evaluated and text stays at its default.
        IsShown = isShown = Logger.IsShown(sender);
        if (!isShown)
            return;
        var name = sender.Node.Name;
        // The name and separator are literal text too, so they count towards the initial size.
        text = new DefaultInterpolatedStringHandler(literalLength + name.Length + Separator.Length, formattedCount);
        text.AppendLiteral(name);
        text.AppendLiteral(Separator);
    }

    internal static string Separator => " : ";

    internal readonly bool IsShown { get; }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    internal string ToStringAndClear() => text.ToStringAndClear();
}
