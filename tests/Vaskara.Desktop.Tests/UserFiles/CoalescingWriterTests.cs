/*
 * Checks that CoalescingWriter writes away from its caller and answers the requests made during a
 * write with a single further one, by holding the first write between two events.
 */
using System.Collections.Concurrent;
using Vaskara.Desktop.UserFiles;
using Vaskara.Testing;

namespace Vaskara.Desktop.Tests.UserFiles;

public sealed class CoalescingWriterTests
{
    [Fact]
    public void A_slow_write_holds_up_no_caller_and_the_last_value_set_is_the_last_written()
    {
        using var started = new ManualResetEventSlim();
        using var slowDisk = new ManualResetEventSlim();
        var value = 0;
        var written = new ConcurrentQueue<int>();
        var writer = new CoalescingWriter(() =>
        {
            // Taken before the wait, so the first write records 0 although the value is 3 by the
            // time the disk is released.
            var taken = Volatile.Read(ref value);
            started.Set();
            slowDisk.Wait();
            written.Enqueue(taken);
        });

        writer.Request();
        // Without this wait the loop could set the value before the first write takes it, and 0
        // would not be written.
        Assert.True(started.Wait(Waiting.Patience));
        for (var set = 1; set <= 3; set++)
        {
            Volatile.Write(ref value, set);
            writer.Request();
        }

        Assert.False(writer.Finish(TimeSpan.Zero));
        slowDisk.Set();

        Assert.True(writer.Finish(Waiting.Patience));
        // The three requests made during the first write are served by one more.
        Assert.Equal([0, 3], written);
    }
}
