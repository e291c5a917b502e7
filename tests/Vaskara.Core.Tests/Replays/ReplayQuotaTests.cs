/*
 * Tests how the size limit of the replay cache is stored, held between 50 and 2000 MB and enforced
 * by deleting files. xUnit creates a new instance for each test case, and with it a TestStore on
 * its own temporary folder, which Dispose deletes. The store is also the preference source of its
 * ReplayQuota, so a test can bypass the setter through Preferences, or the cache by saving an
 * index through Folder.
 */
using Vaskara.Core.Contracts;
using Vaskara.Core.Replays;
using Vaskara.Core.Tests.Support;

namespace Vaskara.Core.Tests.Replays;

public sealed class ReplayQuotaTests : IDisposable
{
    private const string Key = "Vaskara.ReplayCacheLimitMb";

    private readonly TestStore store = new();

    [Theory]
    [InlineData(49, 50)]
    [InlineData(300, 300)]
    [InlineData(5000, 2000)]
    public void The_limit_is_clamped_on_reading_and_on_writing(int limit, int clamped)
    {
        Assert.Equal(250, store.Quota.ReplayCacheLimitMb);

        // Written past the setter, so only the reading side can clamp it: 49 reads as 50 and 5000
        // as 2000.
        store.Preferences[Key] = limit;
        Assert.Equal(clamped, new ReplayQuota(store.Folder, store).ReplayCacheLimitMb);

        store.Quota.SetReplayCacheLimitMb(limit);
        Assert.Equal(clamped, store.Preferences[Key]);
    }

    [Fact]
    public void Lowering_the_limit_deletes_the_least_recently_used_until_the_rest_just_fit()
    {
        var replays = Enumerable.Range(0, 3).Select(number => TestReplay.Of($"b{number}", megabytes: 25)).ToList();
        store.Put("mine", TestReplay.Of("mine", megabytes: 30).Bytes);
        store.Scan();
        replays.ForEach(replay => store.Store(replay));
        // Makes the files equally old, so that only the read of b1 below sets one of them apart.
        Array.ForEach(store.FileNames, name => File.SetLastWriteTimeUtc(store.PathOf(name), DateTime.UnixEpoch));
        store.CanRead(replays[1]);
        // Three managed files of 25 MB count; the player's 30 MB "mine" and the index do not.
        Assert.Equal(75 * ReplayQuota.BytesPerMb, store.Quota.ReplayCacheUsageBytes);

        // 75 MB is 25 too many, so one file goes; a total equal to the limit is allowed.
        store.Quota.SetReplayCacheLimitMb(50);

        // Of the two that are equally old, the later entry goes.
        Assert.Equal(["b0", "b1"], store.Entries.Where(entry => entry.managed).Select(entry => entry.battleId));
        Assert.Equal(
            [".index", TestStore.FirstName, "Dark_Lord_Ærin_20250303_140509_2.replay.gz", "mine"],
            store.FileNames
        );
        Assert.Equal(50 * ReplayQuota.BytesPerMb, store.Quota.ReplayCacheUsageBytes);
    }

    [Fact]
    public void A_replay_larger_than_the_limit_is_trimmed_away_at_once()
    {
        store.Quota.SetReplayCacheLimitMb(50);

        Assert.False(store.Store(TestReplay.Of("b1", megabytes: 51)));
        Assert.Equal([".index"], store.FileNames);
    }

    [Fact]
    public void An_index_cannot_have_a_file_deleted_that_is_not_ours()
    {
        var large = TestReplay.Of("b1", megabytes: 51);
        var outside = store.Put("../outside", large.Bytes);
        var replaced = store.Put("replaced", large.Bytes);
        // The first two entries carry the right hash, so only their location can rule them out.
        // The third names the index itself, and the last a file whose content no longer matches
        // its hash.
        store.Folder.SaveReplayIndex([
            new()
            {
                fileName = "../outside",
                payloadSha256 = large.Summary.payloadSha256,
                managed = true,
            },
            new()
            {
                fileName = outside,
                payloadSha256 = large.Summary.payloadSha256,
                managed = true,
            },
            new() { fileName = ".index", managed = true },
            new()
            {
                fileName = "replaced",
                payloadSha256 = "what we once stored there",
                managed = true,
            },
        ]);

        store.Quota.SetReplayCacheLimitMb(50);

        Assert.True(File.Exists(outside) && File.Exists(replaced));
        Assert.Equal(0, store.Quota.ReplayCacheUsageBytes);
    }

    [Fact]
    public void The_options_measure_and_trim_the_cache_off_the_thread_that_steps_them()
    {
        store.Store(TestReplay.Of("b0", megabytes: 30));
        store.Store(TestReplay.Of("b1", megabytes: 30));
        // The 20,000 entries without files make the index so large that loading it on this thread
        // would show in the allocation count.
        store.Folder.SaveReplayIndex(
            store.Entries.Concat(
                Enumerable
                    .Range(0, 20_000)
                    .Select(i => new ReplayIndexEntryDto { fileName = $"gone {i}", managed = true })
            )
        );
        var indexLength = new FileInfo(store.PathOf(".index")).Length;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var measured = Routine.Result<long>(store.Quota.MeasureReplayCacheUsage);
        var trimmed = Routine.Result<long>(done => store.Quota.ApplyReplayCacheLimitMb(50, done));

        // Files go whole, so trimming 60 MB to a limit of 50 leaves 30.
        Assert.Equal((60 * ReplayQuota.BytesPerMb, 30 * ReplayQuota.BytesPerMb), (measured, trimmed));
        Assert.Equal(50, store.Preferences[Key]);
        // The counter covers only the calling thread, so work done on another thread does not add
        // to it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, indexLength / 8);
    }

    public void Dispose() => store.Dispose();
}
