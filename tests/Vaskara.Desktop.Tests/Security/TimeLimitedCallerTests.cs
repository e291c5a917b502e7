/*
 * Checks how TimeLimitedCaller runs calls one after another while its callers wait no longer than
 * the limit. Run refuses a call while another is stuck, whereas RunInTurn lets it wait, up to
 * MostWaitingCalls. The tests hold the first call on an event, send more calls behind it, then set
 * the event and look at what ran. Calls run on another thread than the test's, hence the
 * concurrent queues and the polling.
 */
using System.Collections.Concurrent;
using Vaskara.Desktop.Security;
using Vaskara.Testing;

namespace Vaskara.Desktop.Tests.Security;

public sealed class TimeLimitedCallerTests
{
    [Fact]
    public void A_call_fails_with_its_own_exception_and_does_not_hold_up_the_next()
    {
        // Without a time limit no TimeoutException can arise, so the exception seen is the call's
        // own.
        var caller = new TimeLimitedCaller(Timeout.InfiniteTimeSpan);
        var ran = false;

        Assert.Throws<IOException>(() => caller.Run(() => throw new IOException()));
        caller.Run(() => ran = true);

        Assert.True(ran);
    }

    [Fact]
    public void While_a_call_is_stuck_one_that_carries_a_secret_fails_at_once_and_one_that_carries_none_runs_after_it()
    {
        var caller = new TimeLimitedCaller(TimeSpan.FromMilliseconds(10));
        using var unlocked = new ManualResetEventSlim();
        var done = new ConcurrentQueue<string>();

        Assert.Throws<TimeoutException>(() =>
            caller.Run(() =>
            {
                unlocked.Wait();
                done.Enqueue("save");
            })
        );
        // This call and the two after it throw the same exception, which therefore does not tell a
        // waiting call from a refused one. The queue does: "delete" turns up in it later, the
        // other two do not.
        Assert.Throws<TimeoutException>(() => caller.RunInTurn(() => done.Enqueue("delete")));
        Assert.Throws<TimeoutException>(() => caller.Run(() => done.Enqueue("another save")));
        Assert.Throws<TimeoutException>(() => caller.Run(() => done.Enqueue("load")));
        Assert.Empty(done);
        unlocked.Set();

        Assert.True(SpinWait.SpinUntil(() => done.Count == 2, Waiting.Patience));
        // The last call marks the end: had a refused call been kept after all, it would stand
        // before "later" in the list.
        RunOnceFree(caller, () => done.Enqueue("later"));
        Assert.Equal(["save", "delete", "later"], done);
    }

    [Fact]
    public void Behind_a_stuck_call_only_so_many_wait_and_those_run_in_order()
    {
        var caller = new TimeLimitedCaller(TimeSpan.FromMilliseconds(10));
        using var unlocked = new ManualResetEventSlim();
        var done = new ConcurrentQueue<int>();

        Assert.Throws<TimeoutException>(() => caller.Run(unlocked.Wait));
        // One call more than may wait is sent. With a limit of 3, the numbers 0 to 3 would be
        // sent, 0 to 2 would run, and 3 would be refused and missing from the list.
        for (var call = 0; call <= TimeLimitedCaller.MostWaitingCalls; call++)
        {
            // The lambda runs after the loop has moved on, so it needs a copy of its own;
            // capturing the loop variable would give every call its final value.
            var number = call;
            Assert.Throws<TimeoutException>(() => caller.RunInTurn(() => done.Enqueue(number)));
        }

        unlocked.Set();

        RunOnceFree(caller, () => done.Enqueue(-1));
        Assert.Equal([.. Enumerable.Range(0, TimeLimitedCaller.MostWaitingCalls), -1], done);
    }

    /// <remarks>
    /// Its caller was told at once that it waits, so only the log can tell that the password stayed saved after all.
    /// </remarks>
    [Fact]
    public void A_call_that_waited_its_turn_and_then_failed_says_so_in_the_log()
    {
        var log = new RecordingLog();
        var caller = new TimeLimitedCaller(TimeSpan.FromMilliseconds(10), log);
        using var unlocked = new ManualResetEventSlim();

        Assert.Throws<TimeoutException>(() => caller.Run(unlocked.Wait));
        Assert.Throws<TimeoutException>(() => caller.RunInTurn(() => throw new IOException("The keyring is locked.")));
        Assert.Empty(log.Lines);
        unlocked.Set();

        Assert.True(SpinWait.SpinUntil(() => log.Lines.Count > 0, Waiting.Patience));
        Assert.Equal(
            ["A call that waited its turn failed once the system answered: The keyring is locked."],
            log.Lines
        );
    }

    /// <summary>Runs the call as soon as the caller is no longer busy with earlier ones.</summary>
    private static void RunOnceFree(TimeLimitedCaller caller, Action call)
    {
        // A TimeoutException means either that the call was refused or that it started and
        // outlasted the limit. The flag, set before the call's own work, tells the two apart, so
        // that a call that has started is not run a second time.
        var isRun = false;
        Assert.True(SpinWait.SpinUntil(TryRun, Waiting.Patience));

        bool TryRun()
        {
            try
            {
                caller.Run(() =>
                {
                    isRun = true;
                    call();
                });
                return true;
            }
            catch (TimeoutException)
            {
                return Volatile.Read(ref isRun);
            }
        }
    }
}
