using System.Collections;

namespace Vaskara.Engine.Routines;

/// <summary>Starts routines and resumes them, in the order of their start, once per frame.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];
    private readonly FrameTime time;
    private readonly Action<Exception> report;

    internal RoutineRunner(FrameTime time, Action<Exception> report)
    {
        this.time = time;
        this.report = report;
    }

    /// <summary>Whether some routine has yet to take up the outcome of a task, such as a request's.</summary>
    public bool IsAwaitingTask => routines.Exists(static routine => routine.IsAwaitingTask);

    /// <summary>
    /// Runs <paramref name="body"/> at once up to its first wait. It may have ended when this returns.
    /// </summary>
    public Routine Start(IEnumerator body)
    {
        var routine = new Routine(body, time, report);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    internal void Step()
    {
        // By index: routines start other routines.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue)
            {
                routines[i].Resume();
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void StopAll()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].Stop();
        }

        routines.Clear();
    }
}
