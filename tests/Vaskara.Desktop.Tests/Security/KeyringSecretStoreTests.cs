/*
 * Takes logins through SecureCredentialStore and KeyringSecretStore to a real keyring on a private
 * bus, first while no keyring runs and then after one has started. The order of the steps matters:
 * the bus has to exist before the first call, and the failures have to be seen before
 * StartKeyring. A second pair of stores over the same folder plays the next run of the game.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Vaskara.Core.Security;
using Vaskara.Desktop.Security;
using Vaskara.Testing;

namespace Vaskara.Desktop.Tests.Security;

[Trait("Category", "System")]
public sealed class KeyringSecretStoreTests
{
    private const string Live = "https://live.example";
    private const string Local = "http://localhost:5000";
    private const string Password = "correct horse battery";

    /// <remarks>
    /// The folder of the markers is a link to a folder of the player's, which is followed; the player's own file
    /// there is left as it was.
    /// </remarks>
    [Fact]
    public void Logins_are_kept_in_the_keyring_or_not_at_all()
    {
        using var bus = new PrivateBus();
        var players = Directory.CreateDirectory(Path.Combine(bus.Home, "players"));
        var playersFile = Path.Combine(players.FullName, "notes");
        File.WriteAllText(playersFile, "the player's own");
        var directory = Path.Combine(bus.Home, "logins");
        Directory.CreateSymbolicLink(directory, players.FullName);
        var secrets = new KeyringSecretStore(directory, Waiting.Patience);
        var logins = new SecureCredentialStore(secrets, NullLogger.Instance);

        // SecureCredentialStore turns the failure into false, while the store below it throws, as
        // the next two lines show.
        Assert.False(logins.Save(Live, "Ærin", Password));
        Assert.ThrowsAny<Exception>(() => secrets.Load(Live));
        Assert.ThrowsAny<Exception>(() => secrets.Delete(Live));

        bus.StartKeyring();
        // The folder already holds the player's notes, so the files are listed before the save and
        // taken away after it; what is left is the marker of the new login.
        var markers = Directory.GetFiles(directory);
        // The keyring appears on the bus a moment after its start, so the save is tried until it
        // succeeds.
        Assert.True(SpinWait.SpinUntil(() => logins.Save(Local, "ann", Password), Waiting.Patience));
        var marker = Assert.Single(Directory.GetFiles(directory).Except(markers));
        File.Delete(marker);
        // The marker now leads to the player's file. The next save has to succeed without writing
        // through it, which the last assertion checks.
        File.CreateSymbolicLink(marker, playersFile);
        Assert.True(logins.Save(Local, "ann", Password));
        Assert.False(logins.TryLoad(Live, out _, out _));
        Assert.True(logins.Save(Live, "Ærin", "an older password"));
        // The second save under the same address has to replace the first, or the next run would
        // load the older password.
        Assert.True(logins.Save(Live, "Ærin", Password));
        logins.Delete(Local);

        var nextRun = new SecureCredentialStore(
            new KeyringSecretStore(directory, Waiting.Patience),
            NullLogger.Instance
        );
        Assert.True(nextRun.TryLoad(Live, out var username, out var password));
        Assert.Equal(("Ærin", Password), (username, password));
        Assert.False(nextRun.TryLoad(Local, out _, out _));
        Assert.All(
            Directory.GetFiles(directory).Where(path => Path.GetFileName(path) != "notes"),
            path => Assert.Empty(File.ReadAllBytes(path))
        );
        Assert.NotNull(new DirectoryInfo(directory).LinkTarget);
        Assert.Equal("the player's own", File.ReadAllText(playersFile));
    }
}
