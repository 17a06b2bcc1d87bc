namespace Pelmora.Engine.UI;

/// <summary>Where running text breaks into lines, however the line is measured.</summary>
public static class LineBreaks
{
    private static readonly char[] PathSeparators = ['/', '\\'];

    /// <param name="fitting">How many of the first characters of a text fit on one line.</param>
    public static IEnumerable<string> Wrap(string paragraph, Func<string, int> fitting)
    {
        var rest = paragraph;
        for (var fits = fitting(rest); fits < rest.Length; fits = fitting(rest))
        {
            var cut = Cut(rest, fits);
            yield return rest[..cut];
            rest = rest[cut..].TrimStart();
        }
        yield return rest;
    }

    private static int Cut(string line, int fitting)
    {
        var space = line.LastIndexOf(' ', fitting);
        if (space > 0)
            return space;

        // A word too long for any line is most often a path, which reads best broken after a folder's name. A line of
        // the root alone would help nobody.
        var separator = fitting > 1 ? line.LastIndexOfAny(PathSeparators, fitting - 1) : -1;
        return separator > 0 ? separator + 1 : Math.Max(fitting, 1);
    }
}
