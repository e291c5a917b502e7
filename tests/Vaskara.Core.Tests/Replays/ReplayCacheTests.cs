/*
 * Checks how ReplayCache stores downloads, finds them again and keeps the index in step with the
 * folder. Tests store a TestReplay, change the folder behind the cache's back, and then read or
 * store again. The recurring rule is that `managed` marks what the game stored itself: a player's
 * own or edited file is never overwritten or claimed. Failures must leave the earlier files and
 * entries as they were.
 */
using System.Text.Json.Nodes;
using Vaskara.Core.Replays;

namespace Vaskara.Core.Tests.Replays;

public sealed class ReplayCacheTests : IDisposable
{
    private readonly TestStore store = new();
    private readonly TestReplay replay = TestReplay.Of("b1");

    /// <summary>
    /// Runs of other characters become one underscore, and separators at the ends go. The fourth
    /// name is cut from 40 to 32 characters. In the fifth the 32nd is the space, which goes as well
    /// and leaves 31.
    /// </summary>
    [Theory]
    [InlineData(" _a..b_ ", "a_b")]
    [InlineData("../..\\龍-7", "龍-7")]
    [InlineData("?!", "fallback")]
    [InlineData("abcdefghijklmnopqrstuvwxyzabcdefghijklmn", "abcdefghijklmnopqrstuvwxyzabcdef")]
    [InlineData("abcdefghijklmnopqrstuvwxyzabcde fgh", "abcdefghijklmnopqrstuvwxyzabcde")]
    public void A_name_is_cleaned_for_the_file_system(string name, string expected) =>
        Assert.Equal(expected, ReplayFileNames.SanitizeReplayFilePart(name, "fallback"));

    [Fact]
    public void A_replay_is_stored_once_byte_for_byte_and_indexed()
    {
        Assert.False(store.CanRead(replay));

        Assert.True(store.Store(replay));
        // The second store reports success, since the replay is there, but adds neither a file nor
        // an entry.
        Assert.True(store.Store(replay));

        Assert.True(store.CanRead(replay));
        Assert.Equal([".index", TestStore.FirstName], store.FileNames);
        Assert.Equal(replay.Bytes, File.ReadAllBytes(store.PathOf(TestStore.FirstName)));
        Assert.Equal(
            $$"""{"entries":[{"fileName":"Dark_Lord_\u00C6rin_20250303_140509.replay.gz","battleId":"b1","payloadSha256":"{{replay.Summary.payloadSha256}}","managed":true}]}""",
            JsonNode.Parse(File.ReadAllBytes(store.PathOf(".index")))!.ToJsonString()
        );
    }

    [Fact]
    public void A_new_file_takes_no_name_that_a_file_or_an_entry_has()
    {
        store.Put(TestStore.FirstName, [1]);
        // This entry has no file and differs in case, yet it takes the name with `_2`. The plain
        // name belongs to the file above, so the store has to go on to `_3`.
        store.Folder.SaveReplayIndex([new() { fileName = "DARK_LORD_ÆRIN_20250303_140509_2.replay.gz" }]);
        var nameless = TestReplay.Of("b2");

        store.Store(replay);
        // A summary without usable player names or finish time still yields a full name, from
        // substitutes for each part.
        store.Cache.TryCacheReplay(
            nameless.Summary with
            {
                player1 = new(),
                player2 = new(),
                finishedAt = "?",
            },
            nameless.Bytes
        );

        Assert.Equal(
            [
                ".index",
                TestStore.FirstName,
                "Dark_Lord_Ærin_20250303_140509_3.replay.gz",
                "PlayerA_PlayerB_21000102_040405.replay.gz",
            ],
            store.FileNames
        );
    }

    [Fact]
    public void Nothing_is_stored_that_could_not_be_read_back()
    {
        // Each line breaks another rule: the bytes do not match the summary's checksum, the battle
        // id is empty, or the file is over 64 MB.
        Assert.False(store.Cache.TryCacheReplay(replay.Summary, TestReplay.Of("other").Bytes));
        Assert.False(store.Store(TestReplay.Of("")));
        Assert.False(store.Store(TestReplay.Of("huge", megabytes: 65)));

        // The refusal comes before the folder is made, so a bad replay leaves no trace on disk.
        Assert.False(Directory.Exists(store.Folder.ReplayDirectory));
    }

    [Fact]
    public void A_renamed_download_is_found_by_its_content_and_stays_managed()
    {
        store.Store(replay);
        File.Move(store.PathOf(TestStore.FirstName), store.PathOf("best game"));

        // The read itself finds the file by its checksum and moves the entry to the new name, with
        // no scan in between.
        Assert.True(store.CanRead(replay));
        Assert.True(store.Entries is [{ fileName: "best game", managed: true }]);
    }

    [Fact]
    public void A_copy_of_the_players_serves_but_never_becomes_ours()
    {
        store.Put("mine", replay.Bytes);

        Assert.True(store.CanRead(replay));
        // The player's copy already holds the content, so the store succeeds without writing a
        // second file.
        Assert.True(store.Store(replay));
        Assert.True(store.Entries is [{ fileName: "mine", managed: false }]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_edited_file_is_no_copy_and_is_left_alone(bool readFirst)
    {
        store.Store(replay);
        var edited = store.Put(TestStore.FirstName, [1, 2, 3]);

        if (readFirst)
        {
            Assert.False(store.CanRead(replay));
            Assert.Empty(store.Entries);
        }

        Assert.True(store.Store(replay));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(edited));
        // The new copy goes under another name, as the old one is still taken by the edited file.
        Assert.NotEqual(TestStore.FirstName, Assert.Single(store.Entries).fileName);
    }

    [Fact]
    public void A_failed_write_keeps_what_was_there()
    {
        store.Store(replay);
        store.BlockWriting();

        Assert.False(store.Store(TestReplay.Of("b2")));
        // A store is refused even for the replay that is already there, but its entry and file
        // stay usable.
        Assert.False(store.Store(replay));

        Assert.Single(store.Entries);
        Assert.True(store.CanRead(replay));
    }

    [Fact]
    public async Task Two_clients_that_store_at_once_leave_every_file_whole()
    {
        var replays = Enumerable.Range(0, 600).Select(number => TestReplay.Of($"b{number}")).ToArray();
        // A second ReplayFolder on the same directory stands for another game: the two caches meet
        // in the files on disk, not in a shared folder object.
        var otherFolder = new ReplayFolder(store.Folder.ReplayDirectory);
        var otherClient = new ReplayCache(otherFolder, new ReplayQuota(otherFolder, store), store.Clock);

        await Task.WhenAll(
            Task.Run(() => StoreEach(store.Cache, replays[..300])),
            Task.Run(() => StoreEach(otherClient, replays[300..]))
        );

        var checksums = replays
            .Select(stored => stored.Summary.payloadSha256)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        var files = store
            .FileNames.Where(name => name != ".index")
            .Select(name => File.ReadAllBytes(store.PathOf(name)));
        // Each file has to parse and match the checksum of one of the 600 replays. A torn or mixed
        // write would fail one of the two.
        Assert.All(
            files,
            bytes =>
                Assert.True(
                    ReplayParser.TryParseReplay(bytes, out _, out _)
                        && checksums.Contains(ReplayChecksum.ComputeSha256(bytes))
                )
        );
        Assert.NotEmpty(store.Entries);
        Assert.Empty(Directory.GetFileSystemEntries(store.PathOf(ReplayFolder.TemporaryFolderName)));

        static void StoreEach(ReplayCache client, TestReplay[] replays)
        {
            foreach (var replay in replays)
            {
                // The result is not checked: the test asks that whatever was stored is whole, not
                // that each store succeeds.
                client.TryCacheReplay(replay.Summary, replay.Bytes);
            }
        }
    }

    /// <remarks>A folder in the index's place makes the index's write fail when it is all but done, as on a full disk.</remarks>
    [Fact]
    public void A_store_whose_index_cannot_be_written_leaves_no_file_that_would_count_as_the_players()
    {
        // This also creates the replay folder around it.
        Directory.CreateDirectory(store.PathOf(".index"));

        Assert.False(store.Store(replay));

        // The blocking folder is not in this list of files. A replay file left here without an
        // entry would be listed as unmanaged by the next scan.
        Assert.Empty(store.FileNames);
        Assert.Empty(Directory.GetFileSystemEntries(store.PathOf(ReplayFolder.TemporaryFolderName)));
    }

    public void Dispose() => store.Dispose();
}
