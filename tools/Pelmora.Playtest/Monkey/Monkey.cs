/*
 * Plays one seed as a run of weighted random moves, and checks the game after each. Run splits the
 * steps into stints, each with a new game, and Play repeats a cycle: pick a habit, act, let the
 * watchdog look, pause, and now and then go home. The moves and their timing draw on one shared
 * Random, so an added or reordered draw changes the rest of a seed's play. Moves describe
 * themselves through Note, and Play puts that trail into the failure it throws.
 */
using Pelmora.Desktop.Services;

namespace Pelmora.Playtest;

/// <summary>Plays at random and without mercy. Its seed decides everything, so a failure can be played again.</summary>
internal sealed partial class Monkey
{
    private const int StepsRemembered = 25;
    private const int MeanStepsAway = 150;

    private readonly Player player;
    private readonly Random random;
    private readonly Coverage coverage;
    private readonly Watchdog watchdog;
    private readonly Queue<string> trail = [];
    private readonly (int Weight, Action Act)[] habits;
    private int step;

    private Monkey(Player player, Random random, Coverage coverage)
    {
        (this.player, this.random, this.coverage, watchdog) = (player, random, coverage, new Watchdog(player));
        habits =
        [
            (300, Tap), (50, DoubleTap), (70, Drum), (30, TapAnywhere), (130, Carry), (40, Swipe), (40, Wheel), (30, Hold),
            (110, Dawdle), (90, MoveOn),
            (12, ChangeConnection), (8, JumpClock), (6, ChangeFrameRate), (3, BreakServices), (3, Leave),
        ];
    }

    public static void Run(int seed, int steps, Coverage coverage)
    {
        var (random, start) = (new Random(seed), HeadStarts.For(seed));
        // Step numbers run on from stint to stint: 5000 steps from an early save make 20 stints,
        // the second from 251 to 500. The lower bound of 1 is there for zero steps, as Chunk
        // rejects a size of 0.
        foreach (var stint in Enumerable.Range(1, steps).Chunk(Math.Clamp(steps, 1, HeadStarts.StepsOn(start))))
        {
            using var player = Player.NewGame(seed, random.Next(3) == 0 ? Shape.Tablet : Shape.Phone);
            HeadStarts.Give(player, start, random);
            player.Restart().Step();
            coverage.Expect(player);
            new Monkey(player, random, coverage).Play(stint[0], stint[^1]);
        }
    }

    private void Play(int firstStep, int lastStep)
    {
        try
        {
            for (step = firstStep; step <= lastStep; step++)
            {
                coverage.Visit(player);
                if (player.IsBeingTutored() && OneIn(8))
                    DropConnection();
                else
                    Pick(habits, habit => habit.Weight).Act();
                // Every habit must therefore have let go of the pointer by the time it returns.
                watchdog.CheckHandsOff();
                Pause();
                if (step == lastStep || OneIn(MeanStepsAway))
                    GoHome();
            }
        }
        catch (Exception failure)
        {
            throw new PlaytestFailure($"at step {step}, after:\n  {string.Join("\n  ", trail)}\n", failure);
        }
    }

    // Often not at all, so that the next move lands in the middle of what this one began.
    private void Pause()
    {
        var isNothingToDo = ScreenManager.Instance.IsOpeningScreen || Coverage.PlaceOf(player).Mode == "Lock";
        if (!OneIn(3))
            player.Wait(random.NextSingle() * (isNothingToDo ? 1.5f : 0.5f));
    }

    private void GoHome()
    {
        Note("go home");
        player.Services.Outages = Outage.None;
        player.GoHome();
        watchdog.CheckHome();
    }

    // Only where there is no simple way out, or no visit would last.
    private void MoveOn()
    {
        if (player.IsShown("back-button") || player.IsShown("save-button"))
        {
            Carry();
            return;
        }
        Note("move on");
        player.MoveOn();
    }

    private void Dawdle()
    {
        var seconds = random.NextSingle() * (OneIn(12) ? 15 : 2);
        Note($"wait {seconds:0.00} s");
        player.Wait(seconds);
    }

    /// <summary>
    /// Flips the connection alone, so outages from BreakServices stay. StayOfflineBriefly calls
    /// back here to flip it again, and as that call goes online, the recursion ends there. One time
    /// in five the game is left offline until a later move restores it.
    /// </summary>
    private void ChangeConnection()
    {
        player.Services.Outages ^= Outage.Connection;
        var isOffline = player.Services.Outages.HasFlag(Outage.Connection);
        Note(isOffline ? "go offline" : "go online");

        // Without a change of focus, the game finds out only when it next opens a screen.
        if (!OneIn(3))
            Refocus();
        if (isOffline && !OneIn(5))
            StayOfflineBriefly();
    }

    private void StayOfflineBriefly()
    {
        for (var moves = random.Next(4); moves > 0; moves--)
            DoOneOf(Tap, Dawdle, Carry);
        ChangeConnection();
    }

    private void DropConnection()
    {
        Note("go offline and come back");
        player.Services.Outages |= Outage.Connection;
        Refocus();
        Dawdle();
        // Cleared and not flipped, so this ends online even if the game was offline before.
        player.Services.Outages &= ~Outage.Connection;
        if (OneIn(2))
            Refocus();
    }

    private void Refocus()
    {
        Note("lose and regain the focus");
        player.World.SetFocus(false);
        player.World.SetFocus(true);
        player.Step();
    }

    private void BreakServices()
    {
        // The query is lazy and Aggregate runs it once, so each outage gets a single draw. The
        // result replaces earlier outages, which also brings back a lost connection.
        var some = Enum.GetValues<Outage>().Where(outage => outage != Outage.Connection && OneIn(3));
        player.Services.Outages = some.Aggregate(Outage.None, (all, outage) => all | outage);
        Note($"outages: {player.Services.Outages}");
    }

    private void JumpClock()
    {
        // The power spreads the spans over orders of magnitude, from 1 to 5000 minutes: a draw of
        // 0.5 gives about 71. One jump in five goes backwards.
        var span = TimeSpan.FromMinutes(Math.Pow(5000, random.NextDouble()) * (OneIn(5) ? -1 : 1));
        Note($"jump the clock by {span.TotalMinutes:0} min");
        player.JumpClock(span);
    }

    private void ChangeFrameRate()
    {
        var rate = random.Pick([10, 10, 24, 30, 60, 144]);
        Note($"{rate} frames a second");
        player.FrameLength = 1f / rate;
    }

    private void Leave()
    {
        var isCrash = OneIn(2);
        Note(isCrash ? "crash" : "quit");
        _ = isCrash ? player.Crash(Start) : player.Restart(Start);

        void Start(Player started)
        {
            // Without this, faults logged after the new start would go unread, since the watchdog
            // listens to one start's log at a time.
            watchdog.Listen(started);
            started.Services.Outages = OneIn(8) ? Outage.Connection : Outage.None;
        }
    }

    private void Note(string move)
    {
        trail.Enqueue($"{step} [{Coverage.PlaceOf(player)}] {move}");
        if (trail.Count > StepsRemembered)
            trail.Dequeue();
    }

    private bool OneIn(int odds) => random.Next(odds) == 0;

    private void DoOneOf(params Action[] moves) => random.Pick(moves)();

    /// <summary>
    /// Draws a lot below the total weight and takes weights off it until it is negative: with 300,
    /// 50 and 70, a lot of 320 falls to 20, then to -30, and the second is picked. The last choice
    /// stands in if rounding leaves a remainder, and the list must not be empty.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        var lot = random.NextDouble() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (lot -= weightOf(choice)) < 0, choices[^1]);
    }
}
