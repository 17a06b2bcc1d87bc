/*
 * Checks where LineBreaks.Wrap splits a text when the measuring callback says that at most 30
 * characters of the rest fit on a line. The expected lines are written as one string, parted by
 * bars.
 */
using Pelmora.Engine.UI;

namespace Pelmora.Tests;

public sealed class LineBreaksTests
{
    /// <summary>
    /// "/PelmoraRoundBoldTypefaceNamed" is exactly 30 characters with no later folder to break
    /// after, so the name is cut there. "C:\Users\Someone\AppData\" stops at 25, as "Local\" would
    /// make 31.
    /// </summary>
    [Theory]
    [InlineData(
        "Pelmora cannot read /home/someone/.local/share/Pelmora/fonts/PelmoraRound-Bold.ttf: it is not a typeface.",
        "Pelmora cannot read|/home/someone/.local/share/|Pelmora/fonts/|PelmoraRound-Bold.ttf: it is|not a typeface.")]
    [InlineData(
        @"Restore C:\Users\Someone\AppData\Local\Programs\Pelmora\fonts\PelmoraRound-Bold.ttf",
        @"Restore|C:\Users\Someone\AppData\|Local\Programs\Pelmora\fonts\|PelmoraRound-Bold.ttf")]
    [InlineData("/PelmoraRoundBoldTypefaceNamedAtLength/x", "/PelmoraRoundBoldTypefaceNamed|AtLength/x")]
    [InlineData("See PelmoraRoundBoldTypefaceNamedAtLength.ttf", "See|PelmoraRoundBoldTypefaceNamedA|tLength.ttf")]
    [InlineData("A golden box! Watch an advert to open it, or let it go.", "A golden box! Watch an advert|to open it, or let it go.")]
    [InlineData("Tap Edit to fill the shelves.", "Tap Edit to fill the shelves.")]
    public void AWordTooLongForTheLineBreaksAfterAFolderBeforeItBreaksInsideAName(string text, string lines) =>
        Assert.Equal(lines.Split('|'), LineBreaks.Wrap(text, rest => Math.Min(rest.Length, 30)));
}
