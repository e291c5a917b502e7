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

    [Fact]
    public void Logins_are_kept_in_the_keyring_or_not_at_all()
    {
        using var bus = new PrivateBus();
        var directory = Path.Combine(bus.Home, "logins");
        var secrets = new KeyringSecretStore(directory, Waiting.Patience);
        var logins = new SecureCredentialStore(secrets, NullLogger.Instance);

        Assert.False(logins.Save(Live, "Ærin", Password));
        Assert.ThrowsAny<Exception>(() => secrets.Load(Live));
        Assert.ThrowsAny<Exception>(() => secrets.Delete(Live));

        bus.StartKeyring();
        Assert.True(SpinWait.SpinUntil(() => logins.Save(Local, "ann", Password), Waiting.Patience));
        Assert.False(logins.TryLoad(Live, out _, out _));
        Assert.True(logins.Save(Live, "Ærin", "an older password"));
        Assert.True(logins.Save(Live, "Ærin", Password));
        logins.Delete(Local);

        var nextRun = new SecureCredentialStore(
            new KeyringSecretStore(directory, Waiting.Patience),
            NullLogger.Instance
        );
        Assert.True(nextRun.TryLoad(Live, out var username, out var password));
        Assert.Equal(("Ærin", Password), (username, password));
        Assert.False(nextRun.TryLoad(Local, out _, out _));
        Assert.All(Directory.GetFiles(directory), path => Assert.Empty(File.ReadAllBytes(path)));
    }
}
