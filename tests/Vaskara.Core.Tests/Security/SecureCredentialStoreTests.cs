/*
 * Tests how logins are saved, loaded and deleted per server on top of a secret store held in
 * memory. Tests write through the credential store and inspect the raw entries, or plant a raw
 * entry and load it. The recording log shows which failures are reported, and Load gathers the
 * result and both out values for one comparison.
 */
using Vaskara.Core.Security;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Security;

public sealed class SecureCredentialStoreTests
{
    private readonly MemorySecretStore secrets = new();
    private readonly RecordingLog log = new();
    private readonly SecureCredentialStore store;

    public SecureCredentialStoreTests() => store = new SecureCredentialStore(secrets, log);

    [Fact]
    public void Each_server_has_a_login_of_its_own()
    {
        Assert.True(store.Save("live", "Ærin", "a.b"));
        Assert.True(store.Save("local", "ann", "pw"));
        store.Delete("local");

        // Name and password are encoded separately and joined by a dot. Base64 has no dot, so the
        // one inside the password "a.b" cannot be taken for the separator.
        Assert.Equal(new() { ["Vaskara.Login.live"] = "w4ZyaW4=.YS5i" }, secrets.Entries);
        Assert.Equal((true, "Ærin", "a.b"), Load("live"));
        Assert.Equal((false, "", ""), Load("local"));
        Assert.Empty(log.FullLines);
    }

    [Theory]
    [InlineData("  ", "pw")]
    [InlineData("ann", "")]
    public void An_incomplete_login_is_not_saved(string username, string password)
    {
        Assert.False(store.Save("live", username, password));
        Assert.Empty(secrets.Entries);
    }

    /// <summary>
    /// An entry without a dot, or with nothing after it, is quietly treated as no login. The "!" is
    /// not a Base64 character, so that entry fails to decode and is worth a warning.
    /// </summary>
    [Theory]
    [InlineData("YW5u", 0)]
    [InlineData("ICA=.cHc=", 0)]
    [InlineData("YW5u.", 0)]
    [InlineData("YW5u.hunter2!", 1)]
    public void An_unusable_entry_is_no_login(string entry, int warnings)
    {
        secrets.Entries["Vaskara.Login.live"] = entry;

        Assert.Equal((false, "", ""), Load("live"));
        Assert.Equal(warnings, log.FullLines.Count);
        // The warning must not repeat the entry's text, since it can hold a password.
        Assert.DoesNotContain(log.FullLines, line => line.Contains("hunter2", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_store_every_call_is_a_warning()
    {
        // From here the secret store fails, yet the calls must return their empty results instead
        // of throwing.
        secrets.IsMissing = true;

        Assert.False(store.Save("live", "ann", "pw"));
        Assert.Equal((false, "", ""), Load("live"));
        store.Delete("live");

        Assert.Equal(
            [
                "Warning: Could not save the login to secure storage: No keyring.",
                "Warning: Could not read the saved login from secure storage: No keyring.",
                "Warning: Could not remove the saved login from secure storage: No keyring.",
            ],
            log.FullLines
        );
    }

    /// <summary>
    /// Tuple elements are evaluated from left to right, so TryLoad has set both out variables
    /// before they are read.
    /// </summary>
    private (bool, string, string) Load(string server) =>
        (store.TryLoad(server, out var username, out var password), username, password);
}
