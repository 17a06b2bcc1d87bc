using System.Diagnostics;

namespace Pelmora.Tests;

/// <summary>This assembly run as a program: it earns a coin, saves and prints the balance, until it is killed.</summary>
internal static class EndlessSaver
{
    public const int ToyCount = 3000;

    /// <summary>Kills a saver some time after its first save, and returns the last balance that it reported as saved.</summary>
    public static async Task<int> KillAfter(TimeSpan delay, string path)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, path]);
        start.RedirectStandardOutput = true;
        using var saver = Process.Start(start)!;
        var first = await saver.StandardOutput.ReadLineAsync();
        await Task.Delay(delay);
        saver.Kill();
        await saver.WaitForExitAsync();

        var rest = await saver.StandardOutput.ReadToEndAsync();
        return int.Parse($"{first}\n{rest}".TrimEnd().Split('\n')[^1]);
    }

    private static void Main(string[] args)
    {
        var data = new GameSaveData();
        for (var i = 0; i < ToyCount; i++)
            data.Toys.SaveToySaveData($"toy-{i}", new());

        // Not quite endless, in case the test that was to kill it has died first.
        while (data.Player.Coin < 10_000)
        {
            data.Player.IncrementCoin(1);
            SaveFile.Write(args[0], data);
            Console.WriteLine(data.Player.Coin);
        }
    }
}
