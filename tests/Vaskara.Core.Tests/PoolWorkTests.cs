using Vaskara.Core.Tests.Support;
using Vaskara.Testing;

namespace Vaskara.Core.Tests;

public sealed class PoolWorkTests
{
    [Fact]
    public void Work_runs_off_the_thread_that_steps_it_and_its_result_comes_back_on_that_one()
    {
        var steppingThread = Environment.CurrentManagedThreadId;
        var (workThread, callbackThread) = (0, 0);

        using var routine = new Routine(
            PoolWork.Run(
                _ =>
                {
                    workThread = Environment.CurrentManagedThreadId;
                    return 42;
                },
                result => callbackThread = result == 42 ? Environment.CurrentManagedThreadId : -1
            )
        );
        routine.Finish();

        Assert.NotEqual(steppingThread, workThread);
        Assert.Equal(steppingThread, callbackThread);
    }

    [Fact]
    public async Task Stopping_the_routine_ends_the_work_and_drops_its_result()
    {
        using var started = new ManualResetEventSlim();
        var ended = new TaskCompletionSource<bool>();
        var calledBack = false;

        var routine = new Routine(
            PoolWork.Run(
                abandoned =>
                {
                    started.Set();
                    ended.SetResult(abandoned.WaitHandle.WaitOne(Waiting.Patience));
                    return 1;
                },
                _ => calledBack = true
            )
        );
        started.Wait(Waiting.Patience);
        routine.Dispose();

        Assert.True(await ended.Task.WaitAsync(Waiting.Patience));
        Assert.False(calledBack);
    }
}
