/*
 * Exercises the scheduler's handling of iterators: what they may yield, when they resume and how
 * they end. Iterators append words to the shared list steps, and tests compare it after stepping
 * frames or advancing time. Forever stands for a routine that ends only when it is stopped.
 */
using System.Collections;
using Vaskara.Engine.Routines;

namespace Vaskara.Engine.Tests.Routines;

public sealed class RoutineTests
{
    private readonly List<string> steps = [];

    [Fact]
    public void A_routine_runs_at_once_and_waits_for_frames_seconds_tasks_and_other_routines()
    {
        using var screen = new EngineScreen();
        var task = new TaskCompletionSource();
        var other = screen.Stage.Routines.Start(Forever("other"));

        var routine = screen.Stage.Routines.Start(Body());
        Assert.Equal(["started"], steps);

        screen.Step();
        // The nested wait of one second began in the frame before, so 0.9 isn't enough, and 0.2
        // more takes it past the end.
        screen.Advance(0.9);
        Assert.Equal("frame", steps[^1]);
        screen.Advance(0.2);
        Assert.Equal("slept", steps[^1]);

        // A failed task also counts as finished: the routine goes on and the exception isn't
        // thrown into it.
        task.SetException(new IOException());
        screen.Advance(1);
        Assert.Equal("task", steps[^1]);

        // Stopping writes "other" at once through Forever's finally block; the waiting routine
        // notices in the next frame.
        other.Stop();
        screen.Step();
        Assert.Equal("joined", steps[^1]);
        Assert.False(routine.IsRunning);

        IEnumerator Body()
        {
            steps.Add("started");
            yield return null;
            steps.Add("frame");
            yield return Nested();
            steps.Add("slept");
            yield return task.Task;
            steps.Add("task");
            yield return other;
            steps.Add("joined");
        }

        static IEnumerator Nested()
        {
            yield return Wait.Seconds(1f);
        }
    }

    [Fact]
    public void A_routine_is_unwound_from_the_inside_out_also_when_it_stops_itself()
    {
        using var screen = new EngineScreen();
        // Declared before Start so that StopItself can capture it. The first yield there lets
        // Start return and fill the variable before it is used.
        Routine? routine = null;
        routine = screen.Stage.Routines.Start(Forever("outer", Forever("inner", StopItself())));

        screen.Advance(0.1);

        // The innermost routine never gets past the yield after Stop, so "resumed" is missing, and
        // the finally blocks run from the inner to the outer.
        Assert.Equal(["inner", "outer"], steps);

        IEnumerator StopItself()
        {
            yield return null;
            routine!.Stop();
            yield return null;
            steps.Add("resumed");
        }
    }

    /// <summary>
    /// The loop has no way out, so the finally block writes the name only when the iterator is
    /// disposed. With nothing nested it yields null and waits a frame at a time.
    /// </summary>
    private IEnumerator Forever(string name, IEnumerator? nested = null)
    {
        try
        {
            while (true)
            {
                yield return nested;
            }
        }
        finally
        {
            steps.Add(name);
        }
    }
}
