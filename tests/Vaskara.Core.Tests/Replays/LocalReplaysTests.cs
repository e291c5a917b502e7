/*
 * Checks the scan of the replay folder and the opening of what it found. Most tests put files into
 * a TestStore, scan, and compare the listed replays, the count of invalid files and the index that
 * the scan leaves. A scan's result feeds LoadLocalReplay, which checks the file again, since it
 * may have changed in between. Some tests step the scan's routine themselves to let a store cross
 * it or to count its frames.
 */
using System.Text;
using CsCheck;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Core.Tests.Support;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Replays;

public sealed class LocalReplaysTests : IDisposable
{
    /// <summary>
    /// Files get this fixed write time because a scan both compares it to spot changes and derives
    /// a replay's finish from it.
    /// </summary>
    private static readonly DateTime Noon = new(2025, 3, 3, 12, 0, 0, DateTimeKind.Utc);

    private readonly TestStore store = new();
    private readonly TestReplay replay = TestReplay.Of("b1");

    [Fact]
    public void A_missing_folder_is_created_and_reported_empty()
    {
        var result = store.Scan();

        Assert.True(result is { Success: true, Replays: [], InvalidFileCount: 0 });
        // The index is written even when there is nothing to list.
        Assert.Equal([".index"], store.FileNames);
    }

    [Fact]
    public void A_scan_lists_the_replays_newest_first_counts_the_rest_and_indexes_what_it_listed()
    {
        store.Store(replay);
        // The entry still has the old name, so only the content can tie the renamed file to it and
        // keep it managed.
        File.Move(store.PathOf(TestStore.FirstName), store.PathOf("renamed"));
        // An entry without a file, which the scan has to drop from the index.
        store.Folder.SaveReplayIndex([.. store.Entries, new() { fileName = "gone" }]);
        // This old format names its battle only inside a unit, in the second frame, so the scan
        // has to look through the frames to find `b0`.
        store.Put(
            "old",
            TestReplay.Gzip(
                """{"formatVersion":1,"frames":[{"changedUnits":[{"ownerId":"a"}]},"""
                    + """{"changedUnits":[{"ownerId":"b","battleId":"b0"}]}]}"""
            )
        );
        // The owners `a` and `A` are one player when case is ignored, and a replay needs two.
        store.Put(
            "lonely",
            TestReplay.Gzip("""{"formatVersion":1,"frames":[{"changedUnits":[{"ownerId":"a"},{"ownerId":"A"}]}]}""")
        );
        store.Put("empty", []);
        store.Put("notes.txt", [.. "hello"u8]);
        // One megabyte above the 64 that a replay file may have.
        store.Put("huge", TestReplay.Of("huge", megabytes: 65).Bytes);
        store.Put(".index.tmp", replay.Bytes);

        var result = store.Scan();

        Assert.Equal(
            [("renamed", "b1", true), ("old", "b0", false)],
            result.Replays.Select(file => (file.fileName, file.summary.battleId, file.managed))
        );
        // The four are `lonely`, `empty`, `notes.txt` and `huge`. The `.index.tmp` file is skipped
        // without being counted, though its bytes are a valid replay.
        Assert.Equal(4, result.InvalidFileCount);
        Assert.Equal(
            [("old", "b0", false), ("renamed", "b1", true)],
            store.Entries.Select(entry => (entry.fileName, entry.battleId, entry.managed)).Order()
        );
    }

    [Fact]
    public async Task Only_regular_files_are_read_and_a_link_only_to_one_beside_it()
    {
        Directory.CreateDirectory(store.PathOf("folder"));
        Pipes.Make(store.PathOf("pipe"));
        var elsewhere = Directory.CreateDirectory(store.PathOf("../elsewhere")).FullName;
        var pipe = Pipes.Make(Path.Combine(elsewhere, "pipe"));
        (string Name, string Target)[] links =
        [
            ("to a pipe", pipe),
            ("to a device", "/dev/zero"),
            ("to a folder", elsewhere),
            ("to a large replay", store.Put("../elsewhere/large", TestReplay.Of("large", megabytes: 65).Bytes)),
            ("to a replay elsewhere", store.Put("../elsewhere/replay", replay.Bytes)),
            ("to a replay beside it", store.Put("replay", replay.Bytes)),
            ("to a link to a replay beside it", "to a replay beside it"),
            (".index", store.Put("../elsewhere/index", Encoding.UTF8.GetBytes(IndexClaiming("replay")))),
        ];
        foreach (var (name, target) in links)
        {
            // A link may be made before its target exists, and a bare name is resolved inside the
            // replay folder.
            File.CreateSymbolicLink(store.PathOf(name), target);
        }

        // Opening a pipe that has no writer blocks, and `/dev/zero` never ends. The scan runs on
        // another thread with a time limit, so that such a read fails the test instead of hanging
        // it.
        var result = await Task.Run(store.Scan).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(
            ["replay", "to a link to a replay beside it", "to a replay beside it"],
            result.Replays.Select(file => file.fileName).Order()
        );
        // The seven are the folder, the pipe and the five links that lead to a pipe, a device, a
        // folder or a replay elsewhere.
        Assert.Equal(7, result.InvalidFileCount);
        Assert.All(result.Replays, file => Assert.False(file.managed, "The index elsewhere was read."));
    }

    [Fact]
    public void Writes_in_progress_are_not_listed_and_what_a_crash_cut_short_is_cleared_away()
    {
        var now = store.Clock.GetUtcNow().UtcDateTime;
        // The age is the write time set against the store's clock. The limit lies between these
        // two files: 50 minutes may still be a write in progress, 70 minutes is a leftover.
        var inProgress = store.Put(".tmp/in-progress", replay.Bytes, now.AddMinutes(-50));
        var cutShort = store.Put(".tmp/cut-short", replay.Bytes, now.AddMinutes(-70));
        store.Put(".index.tmp", replay.Bytes);

        Assert.True(store.Scan() is { Replays: [], InvalidFileCount: 0 });
        Assert.True(File.Exists(inProgress));
        Assert.False(File.Exists(cutShort));
    }

    [Fact]
    public void A_file_that_the_server_does_not_know_describes_itself()
    {
        store.Put("found", replay.Bytes, Noon);

        // What the file lacks is derived. The id is `local-` and the first 16 characters of the
        // checksum, the finish is the file's write time, and the start is that less the duration:
        // 12:00:00 less 90,000 ms is 11:58:30.
        Assert.Equal(
            new ReplaySummaryDto
            {
                battleId = "local-" + replay.Summary.payloadSha256[..16],
                player1 = new() { id = "ann", username = "Player 1" },
                player2 = new() { id = "bob", username = "Player 2" },
                startedAt = "2025-03-03T11:58:30.0000000Z",
                finishedAt = "2025-03-03T12:00:00.0000000Z",
                winnerId = "ann",
                endReason = "local",
                gameVersion = "b1",
                formatVersion = 2,
                durationMs = 90000,
                compressedSize = replay.Bytes.Length,
                payloadSha256 = replay.Summary.payloadSha256.ToUpperInvariant(),
            },
            Assert.Single(store.Scan().Replays).summary
        );
    }

    [Fact]
    public void Of_two_copies_of_a_download_only_one_is_managed()
    {
        store.Store(replay);
        store.Put("copy", replay.Bytes);

        // False sorts before true, so this asks for exactly one managed copy without saying which
        // of the two it is.
        Assert.Equal([false, true], store.Scan().Replays.Select(file => file.managed).Order());
    }

    [Fact]
    public void Each_frame_of_a_scan_takes_in_all_files_read_by_then_and_a_replay_stored_meanwhile_keeps_its_entry()
    {
        const int FileCount = 40;
        for (var i = 0; i < FileCount; i++)
        {
            store.Put($"file {i}", TestReplay.Of($"b{i}").Bytes);
        }

        using var scan = new Routine(store.LocalReplays.ScanLocalReplays(_ => { }));
        scan.Resume();
        // The scan is under way and knows nothing of this replay. Were it to write back only its
        // own list at the end, this entry would be lost.
        store.Store(replay);

        // A file a frame would take a frame for each; the whole folder is read within a few.
        Assert.InRange(scan.Finish(frame: TimeSpan.FromMilliseconds(50)), 1, FileCount / 4);
        // The 40 files that the scan found, plus the one stored meanwhile, which comes last and
        // alone is managed.
        Assert.Equal(FileCount + 1, store.Entries.Length);
        Assert.True(store.Entries[^1] is { battleId: "b1", managed: true });
        Assert.All(store.Entries[..^1], entry => Assert.False(entry.managed));
    }

    [Fact]
    public void The_index_and_the_files_are_read_written_and_opened_off_the_thread_that_steps_the_routines()
    {
        var large = TestReplay.Of("large", megabytes: 8);
        store.Put("large", large.Bytes);
        // Many entries without files make the index costly to read, so that work on the wrong
        // thread would show.
        store.Folder.SaveReplayIndex(
            Enumerable.Range(0, 20_000).Select(i => new ReplayIndexEntryDto { fileName = $"gone {i}", battleId = "b" })
        );
        // Taken before the scan, which rewrites the index without the entries whose files are
        // gone.
        var indexLength = new FileInfo(store.PathOf(".index")).Length;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = Assert.Single(store.Scan().Replays);
        var opened = Routine.Result<ReplayDownloadResult>(done => store.LocalReplays.LoadLocalReplay(found, done));

        Assert.Equal(("large", true), (found.fileName, opened.Success));
        // The counter covers the current thread alone. Reading the index or the replay here would
        // allocate far more than an eighth of the index's length.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, indexLength / 8);
    }

    [Fact]
    public void A_file_is_read_again_once_it_has_changed_or_opening_it_has_found_it_changed()
    {
        var path = store.Put("found", TestReplay.Of("first", megabytes: 1).Bytes, Noon);
        Assert.Equal("first", Assert.Single(store.Scan().Replays).summary.gameVersion);

        // A copy that keeps the times of the file that it replaces.
        store.Put("found", TestReplay.Of("other", megabytes: 1).Bytes, Noon);
        // The write time is the same as before, so the scan trusts its entry and still reports the
        // old content.
        var stale = Assert.Single(store.Scan().Replays);
        Assert.Equal("first", stale.summary.gameVersion);
        Assert.Equal("The local replay changed after the folder was scanned.", Load(stale).ErrorMessage);
        // Opening compares the content, finds the change and drops the entry. Without that, each
        // later scan would repeat the stale summary.
        Assert.Empty(store.Entries);
        var fresh = Assert.Single(store.Scan().Replays);
        Assert.Equal("other", Load(fresh).Replay?.gameVersion);

        store.Put("found", TestReplay.Of("third", megabytes: 1).Bytes, Noon);
        // A write time one second later is enough for the scan itself to read the file again, with
        // no failed opening first.
        File.SetLastWriteTimeUtc(path, Noon.AddSeconds(1));
        Assert.Equal("third", Assert.Single(store.Scan().Replays).summary.gameVersion);
    }

    [Fact]
    public void A_scan_says_which_step_the_file_system_failed()
    {
        File.WriteAllText(store.Folder.ReplayDirectory, "a file in the folder's place");
        Assert.Equal("The local replay folder could not be read.", store.Scan().ErrorMessage);

        File.Delete(store.Folder.ReplayDirectory);
        store.Put("found", replay.Bytes);
        store.BlockWriting();
        // Listing and keeping the index are separate steps. When only the second fails, the scan
        // is no success, yet the replays that it listed are still handed over.
        Assert.True(
            store.Scan()
                is { Success: false, Listed: true, Replays: [{ fileName: "found" }], ErrorMessage: var message }
                && message
                    == $"Replays are not kept, as {store.Folder.ReplayDirectory} cannot be written: access is denied."
        );
    }

    [Fact]
    public void A_damaged_index_costs_no_file_and_no_replay()
    {
        var mine = store.Put("mine", replay.Bytes);
        // A damaged name could lead out of the folder, so a file with the same content waits there
        // to show whether it was touched.
        var outside = store.Put("../outside", replay.Bytes);
        store.CanRead(replay);
        var goodIndex = File.ReadAllText(store.PathOf(".index"));

        Damage
            .ToJson(goodIndex)
            .Sample(
                index =>
                {
                    store.Put(".index", index);
                    // Setting the limit makes the quota work from the damaged index. The player's
                    // file has to survive that, as the read after it shows.
                    store.Quota.SetReplayCacheLimitMb(50);
                    Assert.True(store.CanRead(replay));
                    // The calls above may have repaired the index, so the damage is put back for
                    // the scan to meet as well.
                    store.Put(".index", index);
                    Assert.Equal(mine, Assert.Single(store.Scan().Replays).path);
                    // The time would differ if the file had been touched, and also if it were
                    // gone, as .NET reports the year 1601 for a missing file.
                    Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(outside));
                },
                threads: 1,
                iter: 300
            );
    }

    [Fact]
    public void A_scanned_file_is_loaded_only_while_it_is_unchanged()
    {
        var path = store.Put("found", replay.Bytes, Noon);
        var file = Assert.Single(store.Scan().Replays);

        Assert.Equal("b1", Load(file).Replay?.gameVersion);
        // Opening leaves the write time alone, as a changed time would make the next scan read the
        // file again.
        Assert.Equal(Noon, File.GetLastWriteTimeUtc(path));
        Assert.Equal("Local replay metadata is incomplete.", Load(file with { path = "" }).ErrorMessage);

        store.Put("found", [1]);
        Assert.Equal("The local replay changed after the folder was scanned.", Load(file).ErrorMessage);
        // Without a checksum the change cannot be told, so the single byte gets as far as the
        // parser, which refuses it.
        Assert.Equal("Replay data is corrupt.", Load(file with { payloadSha256 = "" }).ErrorMessage);

        File.Delete(path);
        Assert.Equal("The local replay file is missing or too large.", Load(file).ErrorMessage);
    }

    public void Dispose() => store.Dispose();

    /// <summary>An index that makes the file of that name one that the game stored itself.</summary>
    private string IndexClaiming(string fileName) =>
        WireJson.Write(
            new ReplayIndexDto
            {
                entries =
                [
                    new()
                    {
                        // The checksum is the true one of `replay`, so this index would be
                        // believed if it were read, and the file would show up as managed.
                        fileName = fileName,
                        battleId = "elsewhere",
                        payloadSha256 = replay.Summary.payloadSha256,
                        managed = true,
                    },
                ],
            }
        );

    private ReplayDownloadResult Load(LocalReplayFile file) =>
        Routine.Result<ReplayDownloadResult>(done => store.LocalReplays.LoadLocalReplay(file, done));
}
