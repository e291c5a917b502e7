using System.Collections.Concurrent;
using Vaskara.Desktop.Security;
using Vaskara.Testing;

namespace Vaskara.Desktop.Tests.Security;

public sealed class TimeLimitedCallerTests
{
    [Fact]
    public void A_call_fails_with_its_own_exception_and_does_not_hold_up_the_next()
    {
        var caller = new TimeLimitedCaller(Timeout.InfiniteTimeSpan);
        var ran = false;

        Assert.Throws<IOException>(() => caller.Run(() => throw new IOException()));
        caller.Run(() => ran = true);

        Assert.True(ran);
    }

    [Fact]
    public void While_a_call_is_stuck_later_ones_fail_at_once_and_never_run()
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
        Assert.Throws<TimeoutException>(() => caller.Run(() => done.Enqueue("delete")));
        Assert.Throws<TimeoutException>(() => caller.Run(() => done.Enqueue("load")));
        unlocked.Set();

        Assert.True(SpinWait.SpinUntil(() => done.Count == 1, Waiting.Patience));
        Assert.True(SpinWait.SpinUntil(TryLater, Waiting.Patience));
        Assert.Equal(["save", "later"], done);

        bool TryLater()
        {
            try
            {
                caller.Run(() => done.Enqueue("later"));
                return true;
            }
            catch (TimeoutException)
            {
                return done.Contains("later");
            }
        }
    }
}
