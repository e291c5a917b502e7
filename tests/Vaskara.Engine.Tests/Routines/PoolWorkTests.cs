/*
 * Checks that PoolWork.Run carries a function to another thread and its result back to the thread
 * that steps the frames. The test's own thread plays the frame thread, so nothing comes back until
 * it calls Step.
 */
using Vaskara.Engine.Routines;
using Vaskara.Testing;

namespace Vaskara.Engine.Tests.Routines;

public sealed class PoolWorkTests
{
    [Fact]
    public void Work_runs_off_the_frame_thread_and_its_result_comes_back_on_it()
    {
        using var screen = new EngineScreen();
        var frameThread = Environment.CurrentManagedThreadId;
        var (workThread, callbackThread) = (0, 0);

        var routine = screen.Stage.Routines.Start(
            PoolWork.Run(
                _ =>
                {
                    workThread = Environment.CurrentManagedThreadId;
                    return 42;
                },
                result => callbackThread = result == 42 ? Environment.CurrentManagedThreadId : -1
            )
        );
        while (routine.IsRunning)
        {
            screen.Step();
        }

        Assert.NotEqual(frameThread, workThread);
        Assert.Equal(frameThread, callbackThread);
    }

    [Fact]
    public async Task Stopping_the_routine_ends_the_work_and_drops_its_result()
    {
        using var screen = new EngineScreen();
        using var started = new ManualResetEventSlim();
        var ended = new TaskCompletionSource<bool>();
        var calledBack = false;

        var routine = screen.Stage.Routines.Start(
            PoolWork.Run(
                abandoned =>
                {
                    started.Set();
                    // True means that the token was cancelled within the time allowed, false that
                    // the wait ran out.
                    ended.SetResult(abandoned.WaitHandle.WaitOne(Waiting.Patience));
                    return 1;
                },
                _ => calledBack = true
            )
        );
        // Stopping must wait until the work has begun; work that was stopped before it started
        // might never set the ended task.
        started.Wait(Waiting.Patience);
        routine.Stop();

        Assert.True(await ended.Task.WaitAsync(Waiting.Patience));
        // Gives a result that was wrongly kept the chance to arrive before the check.
        screen.Step();
        Assert.False(calledBack);
    }
}
