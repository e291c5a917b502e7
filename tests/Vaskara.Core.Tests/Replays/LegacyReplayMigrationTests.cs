/*
 * Checks how replays move from an old folder into the replay folder. Each test lays out the old
 * folder beside the store's own and calls MigrateFrom, which steps the migration to its end with a
 * server list that knows one replay, `listed`. What then lies in both folders and in the index is
 * compared.
 */
using Vaskara.Core.Replays;
using Vaskara.Core.Tests.Support;

namespace Vaskara.Core.Tests.Replays;

public sealed class LegacyReplayMigrationTests : IDisposable
{
    private readonly TestStore store = new();
    private readonly TestReplay listed = TestReplay.Of("b1");

    [Fact]
    public void Replays_move_under_the_servers_names_or_their_own_in_one_wait_and_the_emptied_folder_goes()
    {
        store.Put("../Old/listed", listed.Bytes);
        store.Put("../Old/unlisted", TestReplay.Of("b2").Bytes);

        // Both files move within one frame, so the wait does not grow with each file.
        Assert.Equal(1, MigrateFrom("../Old"));

        Assert.Equal([".index", TestStore.FirstName, "Player_1_Player_2_19700101_010000.replay.gz"], store.FileNames);
        // The replay that the server's list lacks becomes managed too, unlike a stray file that a
        // scan finds.
        Assert.True(store.Entries is [{ managed: true }, { managed: true }]);
        Assert.False(Directory.Exists(store.PathOf("../Old")));
    }

    [Fact]
    public void What_is_no_replay_or_cannot_be_stored_stays_where_it_is()
    {
        // The single byte is no replay, and the valid one meets a blocked folder. A source may go
        // only once its copy is stored.
        string[] paths = [store.Put("../Old/notes", [1]), store.Put("../Old/listed", listed.Bytes)];
        store.BlockWriting();

        MigrateFrom("../Old");

        Assert.All(paths, path => Assert.True(File.Exists(path)));
    }

    [Fact]
    public void An_old_folder_that_is_a_link_is_followed_and_the_link_stays()
    {
        var elsewhere = store.Put("../Elsewhere/listed", listed.Bytes);
        Directory.CreateSymbolicLink(store.PathOf("../Old"), Path.GetDirectoryName(elsewhere)!);

        MigrateFrom("../Old");

        Assert.False(File.Exists(elsewhere));
        Assert.Equal([".index", TestStore.FirstName], store.FileNames);
        // Directory.Exists follows the link, so this holds only if both the link and the folder
        // behind it remain.
        Assert.True(Directory.Exists(store.PathOf("../Old")));
    }

    [Theory]
    [InlineData("../Missing")]
    [InlineData("../Replays/")]
    [InlineData("../Old/Replays")]
    public void There_is_nothing_to_do_without_a_separate_old_folder(string oldFolder)
    {
        // A link that leads back to the replay folder is the same folder by another name.
        Directory.CreateDirectory(store.PathOf("../Old"));
        // The target is resolved from the link's own folder, `Old`, and so leads to its sibling
        // `Replays`.
        Directory.CreateSymbolicLink(store.PathOf("../Old/Replays"), "../Replays/.");
        store.Put("mine", listed.Bytes);

        MigrateFrom(oldFolder);

        // No `.index` appears and the name is unchanged, so the folder was not migrated into
        // itself.
        Assert.Equal(["mine"], store.FileNames);
    }

    public void Dispose() => store.Dispose();

    /// <returns>The number of frames that the migration took.</returns>
    private int MigrateFrom(string oldFolder)
    {
        var migration = new LegacyReplayMigration(new ReplayFolder(store.PathOf(oldFolder)), store.Folder, store.Cache);
        var callbacks = 0;
        using var routine = new Routine(migration.MigrateLegacyReplayCache([listed.Summary], () => callbacks++));
        var frames = routine.Finish();
        // The callback has to come exactly once on every path, also when nothing was moved, as
        // callers wait for it.
        Assert.Equal(1, callbacks);
        return frames;
    }
}
