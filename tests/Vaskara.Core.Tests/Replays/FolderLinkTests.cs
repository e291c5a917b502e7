using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Core.Replays;
using Vaskara.Core.Tests.Support;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Replays;

/// <summary>
/// An unpacked archive of someone's replays can hold links under the names that the folder keeps for itself. What they
/// lead to is never deleted or written.
/// </summary>
public sealed class FolderLinkTests : IDisposable
{
    private readonly TestStore store = new();
    private readonly TestReplay replay = TestReplay.Of("b1");
    private readonly string beside;

    public FolderLinkTests()
    {
        Directory.CreateDirectory(store.Folder.ReplayDirectory);
        beside = Path.GetDirectoryName(store.Put("../Beside/old notes", [1, 2, 3]))!;
    }

    private (string Name, string Content, DateTime Written)[] Beside =>
        [
            .. Directory
                .GetFiles(beside)
                .Order(StringComparer.Ordinal)
                .Select(path =>
                    (
                        Path.GetFileName(path),
                        Convert.ToHexString(File.ReadAllBytes(path)),
                        File.GetLastWriteTimeUtc(path)
                    )
                ),
        ];

    [Theory]
    [InlineData("a link to a folder")]
    [InlineData("a link to a file")]
    [InlineData("a file")]
    public void What_stands_where_writes_are_prepared_is_made_a_plain_folder_and_what_it_led_to_stays(string what)
    {
        var temporary = store.PathOf(".tmp");
        _ = what switch
        {
            "a link to a folder" => Directory.CreateSymbolicLink(temporary, beside),
            "a link to a file" => File.CreateSymbolicLink(temporary, Path.Combine(beside, "old notes")),
            _ => new FileInfo(store.Put(".tmp", [1])),
        };
        var before = Beside;

        Assert.True(store.Scan().Success);
        Assert.True(store.Store(replay));

        Assert.Equal(before, Beside);
        Assert.True(new DirectoryInfo(temporary) is { Exists: true, LinkTarget: null });
        Assert.Empty(Directory.GetFileSystemEntries(temporary));
    }

    [Theory]
    [InlineData("an old file", false)]
    [InlineData("a recent file", true)]
    [InlineData("a link to an old file", true)]
    public void The_sweep_deletes_only_old_plain_files_of_its_own(string leftOver, bool stays)
    {
        var now = store.Clock.GetUtcNow().UtcDateTime;
        var oldNotes = Path.Combine(beside, "old notes");
        string[] kept =
        [
            store.Put(".tmp/in progress", [1], now.AddMinutes(-50)),
            store.Put(".tmp/folder/old", [1]),
            Link(".tmp/link", oldNotes),
        ];
        var cutShort = store.Put(".tmp/cut short", [1]);
        var indexLeftOver = leftOver switch
        {
            "a link to an old file" => Link(".index.tmp", oldNotes),
            "a recent file" => store.Put(".index.tmp", [1], now.AddMinutes(-50)),
            _ => store.Put(".index.tmp", [1]),
        };
        var before = Beside;

        store.Scan();

        Assert.All(kept, path => Assert.True(Path.Exists(path), path));
        Assert.False(Path.Exists(cutShort));
        Assert.Equal(stays, Path.Exists(indexLeftOver));
        Assert.Equal(before, Beside);
    }

    [Fact]
    public void A_link_named_like_a_stored_replay_is_neither_read_nor_written_through()
    {
        store.Store(replay);
        var target = store.Put("../Beside/replay", replay.Bytes);
        File.Delete(store.PathOf(TestStore.FirstName));
        Link(TestStore.FirstName, target);
        var before = Beside;

        Assert.False(store.CanRead(replay));
        Assert.True(store.Store(replay));
        Assert.True(store.CanRead(replay));
        store.Quota.SetReplayCacheLimitMb(ReplayQuota.MinimumReplayCacheLimitMb);

        Assert.Equal(before, Beside);
        Assert.All(store.Entries, entry => Assert.Null(new FileInfo(store.PathOf(entry.fileName)).LinkTarget));
    }

    [Fact]
    public async Task A_link_through_a_name_that_does_not_exist_leads_nowhere_whatever_its_last_steps_name()
    {
        var pipe = Pipes.Make(Path.Combine(Directory.CreateDirectory(store.PathOf("../Pipes")).FullName, "pipe"));
        var outside = store.Put("../Outside/replay", replay.Bytes);
        store.Put("replay", replay.Bytes);
        foreach (var folder in new[] { ".", "../Old" })
        {
            Directory.CreateDirectory(store.PathOf(folder));
            (string Name, string Target)[] links =
            [
                ("p", pipe),
                ("a.replay.gz", "nowhere/../p"),
                ("b", outside),
                ("c.replay.gz", "nowhere/../b"),
                ("i", pipe),
                (".index", "nowhere/../i"),
                ("loop", "loop"),
                ("through the folder's parent", "../Replays/./replay"),
            ];
            foreach (var (name, target) in links)
            {
                Link(Path.Combine(folder, name), target);
            }
        }

        var migration = new LegacyReplayMigration(new ReplayFolder(store.PathOf("../Old")), store.Folder, store.Cache);
        var unlisted = new LocalReplayFile(store.PathOf("a.replay.gz"), "a.replay.gz", "", false, replay.Summary);

        var found = await Task.Run(() =>
                (
                    Scanned: store.Scan(),
                    Trimmed: TrimWithAnEntryFor("a.replay.gz"),
                    Searched: store.CanRead(TestReplay.Of("stored nowhere")),
                    Loaded: Routine.Result<ReplayDownloadResult>(done =>
                        store.LocalReplays.LoadLocalReplay(unlisted, done)
                    ),
                    Migrated: Routine.Result<bool>(done =>
                        migration.MigrateLegacyReplayCache([replay.Summary], () => done(true))
                    )
                )
            )
            .WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(
            ["replay", "through the folder's parent"],
            found.Scanned.Replays.Select(file => file.fileName).Order(StringComparer.Ordinal)
        );
        Assert.Equal(6, found.Scanned.InvalidFileCount);
        Assert.Equal(0, found.Trimmed);
        Assert.False(found.Searched);
        Assert.Equal("The local replay file is missing or too large.", found.Loaded.ErrorMessage);
        Assert.DoesNotContain(TestStore.FirstName, store.FileNames);
        Assert.True(File.Exists(store.PathOf("../Old/b")));
    }

    /// <remarks>A player keeps the folder on a larger disk, through links at the folder and above it.</remarks>
    [Fact]
    public void A_replay_folder_through_links_is_the_folder_that_they_lead_to()
    {
        var mine = TestReplay.Of("mine", megabytes: ReplayQuota.MinimumReplayCacheLimitMb + 1);
        store.Put("../Beside/mine", mine.Bytes);
        var leftOver = store.Put("../Beside/.tmp/left by a crash", [1]);
        Directory.CreateSymbolicLink(store.PathOf("../Disk"), beside);
        var linked = new ReplayFolder(Directory.CreateSymbolicLink(store.PathOf("../Linked"), "Disk/.").FullName);
        var quota = new ReplayQuota(linked, store);
        var cache = new ReplayCache(linked, quota, store.Clock);

        var scanned = Routine.Result<LocalReplayScanResult>(new LocalReplays(linked, store.Clock).ScanLocalReplays);
        Assert.True(cache.TryCacheReplay(replay.Summary, replay.Bytes));
        quota.SetReplayCacheLimitMb(ReplayQuota.MinimumReplayCacheLimitMb);

        Assert.True(scanned.Success);
        Assert.Equal("mine", Assert.Single(scanned.Replays).fileName);
        Assert.False(File.Exists(leftOver));
        Assert.Equal(mine.Bytes, File.ReadAllBytes(Path.Combine(beside, "mine")));
        Assert.True(cache.TryReadCachedReplay(replay.Summary, out _));
        Assert.Equal(replay.Bytes.Length, quota.ReplayCacheUsageBytes);
    }

    public void Dispose() => store.Dispose();

    /// <returns>What the files of the client's own take up, as trimming counts them.</returns>
    private long TrimWithAnEntryFor(string fileName)
    {
        store.Folder.SaveReplayIndex([
            new()
            {
                fileName = fileName,
                battleId = replay.Summary.battleId,
                payloadSha256 = replay.Summary.payloadSha256,
                managed = true,
            },
        ]);
        store.Quota.SetReplayCacheLimitMb(ReplayQuota.MinimumReplayCacheLimitMb);
        return store.Quota.ReplayCacheUsageBytes;
    }

    private string Link(string name, string target) => File.CreateSymbolicLink(store.PathOf(name), target).FullName;
}
