using System.Text;
using Microsoft.Extensions.Logging;

namespace Vaskara.Core.Security;

/// <summary>
/// Keeps one saved login per server. A failure of the store is a logged warning and a negative answer.
/// </summary>
public sealed class SecureCredentialStore(ISecretStore secrets, ILogger logger)
{
    private const string TargetPrefix = "Vaskara.Login.";

    // Base64 has no dot, so the first one always parts the name from the password.
    private const char Separator = '.';

    /// <summary>Whether to offer saving at all. A missing store only shows when it is used.</summary>
    public static bool IsSupported => true;

    /// <returns>Whether a login is saved for the server; if not, both outputs are empty.</returns>
    public bool TryLoad(string serverUrl, out string username, out string password)
    {
        (username, password) = ("", "");
        try
        {
            if (secrets.Load(TargetPrefix + serverUrl).Split(Separator, 2) is not [var first, var second])
            {
                return false;
            }

            var (savedName, savedPassword) = (Decode(first), Decode(second));
            if (!IsComplete(savedName, savedPassword))
            {
                return false;
            }

            (username, password) = (savedName, savedPassword);
            return true;
        }
        catch (Exception failure)
        {
            logger.LogWarning("Could not read the saved login from secure storage: {Reason}", failure.Message);
            return false;
        }
    }

    /// <returns>Whether the login is now stored. One without a name or a password never is.</returns>
    public bool Save(string serverUrl, string username, string password)
    {
        if (!IsComplete(username, password))
        {
            return false;
        }

        try
        {
            secrets.Save(TargetPrefix + serverUrl, Encode(username) + Separator + Encode(password));
            return true;
        }
        catch (Exception failure)
        {
            logger.LogWarning("Could not save the login to secure storage: {Reason}", failure.Message);
            return false;
        }
    }

    public void Delete(string serverUrl)
    {
        try
        {
            secrets.Delete(TargetPrefix + serverUrl);
        }
        catch (Exception failure)
        {
            logger.LogWarning("Could not remove the saved login from secure storage: {Reason}", failure.Message);
        }
    }

    private static bool IsComplete(string username, string password) =>
        !string.IsNullOrWhiteSpace(username) && password.Length > 0;

    private static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    private static string Decode(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));
}
