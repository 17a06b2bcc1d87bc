namespace Pelmora.Playtest;

/// <summary>Runs games side by side and reports on each.</summary>
internal static class Jobs
{
    /// <summary>Returns the exit code: non-zero if any job failed, or if there was none.</summary>
    public static int RunAll(IReadOnlyList<(string Name, Action Run)> jobs)
    {
        var failures = 0;
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                job.Run();
                Console.WriteLine($"ok     {job.Name}");
            }
            catch (Exception exception)
            {
                Interlocked.Increment(ref failures);
                Console.WriteLine($"FAILED {job.Name}: {exception}");
            }
        });
        Console.WriteLine($"{jobs.Count - failures} passed, {failures} failed");
        return failures == 0 && jobs.Count > 0 ? 0 : 1;
    }
}
