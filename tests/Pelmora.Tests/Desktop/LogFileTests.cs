/*
 * Runs LogFile against a temporary folder that xUnit gives each test afresh, since it builds a new
 * instance for each, and that Dispose deletes. The flood is followed by a second start on the same
 * folder, because only that start shows whether the first run's last line was moved into the
 * previous log.
 */
using Pelmora.Desktop;

namespace Pelmora.Tests;

/// <summary>The log must neither fill the player's disk nor stop the game.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmora-log-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_flood_of_lines_keeps_only_the_latest_and_they_outlast_the_next_start()
    {
        using (var log = new LogFile(folder.FullName, TextWriter.Null))
        {
            for (var i = 0; i < 5000; i++)
                log.Write(new string('x', 1000));
            log.Write("last words");
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.MaxBytes, 2.01 * LogFile.MaxBytes);

        using (var log = new LogFile(folder.FullName, TextWriter.Null))
            log.Write("next run");

        Assert.EndsWith("last words", File.ReadLines(Path.Combine(folder.FullName, "pelmora.previous.log")).Last());
    }

    [Fact]
    public void A_file_that_cannot_be_written_leaves_the_console()
    {
        // A folder that already bears the log's name cannot be opened as a file, so the console
        // must get both lines with one complaint between them.
        folder.CreateSubdirectory("pelmora.log");
        var console = new StringWriter();
        using var log = new LogFile(folder.FullName, console);

        log.Write("first");
        log.Write("second");

        Assert.Matches(@"^first\s+Cannot write .*\s+second\s+$", console.ToString());
    }
}
