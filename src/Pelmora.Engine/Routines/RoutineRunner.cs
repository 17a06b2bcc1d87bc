/*
 * Keeps the unfinished routines of one world and, when Run is called for a phase, steps those
 * whose wait is over. Start runs the first step itself, so only a routine that has to wait is
 * listed.
 */
namespace Pelmora.Engine.Routines;

/// <summary>Resumes a world's routines, oldest first.</summary>
public sealed class RoutineRunner
{
    private readonly World world;
    private readonly List<Routine> routines = [];

    internal RoutineRunner(World world) => this.world = world;

    public int Count => routines.Count(routine => !routine.IsDone);

    /// <summary>Starts a routine that belongs to no object and so lives as long as the world.</summary>
    public Routine Start(IEnumerator body) => Start(null, body);

    internal Routine Start(Component? host, IEnumerator body)
    {
        var routine = new Routine(world, host, body);
        if (host is not null && (host.IsDestroyed || !host.Node.IsActive))
        {
            world.Log($"A routine was not started because {host} is inactive.");
            routine.Stop();
            return routine;
        }

        // A routine started during this step is listed ahead of this one.
        routine.Step();
        if (!routine.IsDone)
            routines.Add(routine);
        return routine;
    }

    internal void Run(RoutinePhase phase)
    {
        // Steps may append to the list; the newcomers have had their first step and wait for a
        // later run.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            if (routines[i].IsDue(phase))
                routines[i].Step();
        }
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
