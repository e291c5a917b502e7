using Microsoft.Extensions.Time.Testing;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Core.Replays;
using Vaskara.Core.Tests.Support;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Replays;

/// <summary>
/// The replay store on a temporary folder, in a time zone one hour ahead, with a clock far in the future.
/// </summary>
internal sealed class TestStore : IReplayPreferences, IDisposable
{
    /// <summary>The name that the first stored <see cref="TestReplay"/> gets.</summary>
    public const string FirstName = "Dark_Lord_Ærin_20250303_140509.replay.gz";

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("vaskara-");
    private FrozenFolder? frozen;

    public TestStore()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Ahead", TimeSpan.FromHours(1), "", ""));
        Folder = new ReplayFolder(Path.Combine(root.FullName, "Replays"));
        Quota = new ReplayQuota(Folder, this);
        Cache = new ReplayCache(Folder, Quota, Clock);
        LocalReplays = new LocalReplays(Folder, Clock);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2100, 1, 2, 3, 4, 5, TimeSpan.Zero));

    public ReplayFolder Folder { get; }

    public ReplayQuota Quota { get; }

    public ReplayCache Cache { get; }

    public LocalReplays LocalReplays { get; }

    public Dictionary<string, int> Preferences { get; } = [];

    public ReplayIndexEntryDto[] Entries => Folder.LoadReplayIndex().entries;

    /// <summary>The files of the folder, but for the file that its index's lock is taken on.</summary>
    public string[] FileNames =>
        [
            .. Directory
                .GetFiles(Folder.ReplayDirectory)
                .Select(path => Path.GetFileName(path))
                .Where(name => name != ReplayFolder.IndexLockFileName)
                .Order(StringComparer.Ordinal),
        ];

    public string PathOf(string name) => Path.GetFullPath(name, Folder.ReplayDirectory);

    /// <summary>Puts a file there as the player would.</summary>
    public string Put(string name, byte[] bytes, DateTime? written = null)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        File.WriteAllBytes(path, bytes);
        File.SetLastWriteTimeUtc(path, written ?? DateTime.UnixEpoch);
        return path;
    }

    public bool Store(TestReplay replay) => Cache.TryCacheReplay(replay.Summary, replay.Bytes);

    public bool CanRead(TestReplay replay) => Cache.TryReadCachedReplay(replay.Summary, out _);

    public LocalReplayScanResult Scan() => Routine.Result<LocalReplayScanResult>(LocalReplays.ScanLocalReplays);

    /// <summary>
    /// Makes every write to the folder fail, even for an administrator: the folder where writes are prepared takes
    /// no file.
    /// </summary>
    public void BlockWriting() => frozen ??= new FrozenFolder(PathOf(ReplayFolder.TemporaryFolderName));

    public int GetInt(string key, int fallback) => Preferences.GetValueOrDefault(key, fallback);

    public void SaveInt(string key, int value) => Preferences[key] = value;

    public void Dispose()
    {
        frozen?.Dispose();
        root.Delete(recursive: true);
    }
}
