/*
 * Checks that updates of the replay index survive a second writer. One test has a real `flock`
 * process hold the index's lock while a store and a scan try their luck. The other steps a scan by
 * hand, so that a file arrives between the scan's listing and its end.
 */
using System.Diagnostics;
using Vaskara.Core.Networking;
using Vaskara.Core.Replays;
using Vaskara.Core.Tests.Support;

namespace Vaskara.Core.Tests.Replays;

/// <summary>Two games on one profile, and stores and scans that cross.</summary>
public sealed class IndexLockTests : IDisposable
{
    private readonly TestStore store = new();
    private readonly TestReplay replay = TestReplay.Of("b1");

    [Fact]
    public void Another_process_that_holds_the_index_holds_back_every_update_until_it_lets_go()
    {
        // `flock` creates a missing lock file but not the folder around it, so the folder has to
        // exist first.
        Directory.CreateDirectory(store.Folder.ReplayDirectory);
        // No patience makes a blocked update give up at once, so the test need not sit out the
        // usual wait.
        var impatient = new ReplayFolder(store.Folder.ReplayDirectory, lockPatience: TimeSpan.Zero);
        var cache = new ReplayCache(impatient, new ReplayQuota(impatient, store), store.Clock);
        var scans = new LocalReplays(impatient, store.Clock);

        using (HoldLockElsewhere())
        {
            Assert.False(cache.TryCacheReplay(replay.Summary, replay.Bytes));
            Assert.Equal(
                $"Replays are not kept, as {store.Folder.ReplayDirectory} cannot be written: another game on this profile has been updating it for too long.",
                Routine.Result<LocalReplayScanResult>(scans.ScanLocalReplays).ErrorMessage
            );
            Assert.Empty(store.FileNames);
            // A refused store may not leave its bytes behind as a temporary file either.
            Assert.Empty(Directory.GetFiles(store.PathOf(ReplayFolder.TemporaryFolderName)));
        }

        // The same cache succeeds once the lock is free, so a refusal is not remembered.
        Assert.True(cache.TryCacheReplay(replay.Summary, replay.Bytes));
        Assert.True(store.Entries is [{ managed: true }]);
    }

    /// <remarks>
    /// A store puts the entry first and then its file; a scan may read the one and list the folder before the other.
    /// </remarks>
    [Fact]
    public void An_entry_whose_file_comes_into_place_after_the_scan_listed_the_folder_is_kept()
    {
        store.Folder.SaveReplayIndex([
            new()
            {
                fileName = "stored.replay.gz",
                battleId = replay.Summary.battleId,
                payloadSha256 = replay.Summary.payloadSha256,
                managed = true,
            },
        ]);
        var results = new List<LocalReplayScanResult>();
        using var scan = new Routine(store.LocalReplays.ScanLocalReplays(results.Add));
        scan.AwaitCurrent();

        // The order matters: the scan has its listing by now, without this file, but has not yet
        // finished.
        store.Put("stored.replay.gz", replay.Bytes);
        scan.Finish();

        Assert.True(Assert.Single(results).Success);
        // Had the scan dropped the entry as one without a file, the replay would later count as
        // the player's own.
        Assert.True(store.Entries is [{ fileName: "stored.replay.gz", managed: true }]);
    }

    public void Dispose() => store.Dispose();

    /// <summary>Another process takes the index's lock, and holds it until the result is disposed.</summary>
    private Held HoldLockElsewhere()
    {
        var holder = Process.Start(
            new ProcessStartInfo(
                "flock",
                [store.PathOf(ReplayFolder.IndexLockFileName), "sh", "-c", "echo held; exec cat"]
            )
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        // The shell prints this line only after `flock` has the lock. If `flock` fails, the stream
        // ends, ReadLine gives null and the test stops here.
        Assert.Equal("held", holder.StandardOutput.ReadLine());
        return new Held(holder);
    }

    private sealed class Held(Process holder) : IDisposable
    {
        public void Dispose()
        {
            // End of input ends `cat`, and with it the lock. Waiting for the exit makes sure that
            // the lock is free when the using block is left.
            holder.StandardInput.Close();
            holder.WaitForExit();
            holder.Dispose();
        }
    }
}
