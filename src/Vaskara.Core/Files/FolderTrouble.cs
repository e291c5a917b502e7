namespace Vaskara.Core.Files;

/// <summary>Tells the player, in a few words, which folder of the game's cannot be written and why.</summary>
public static class FolderTrouble
{
    /// <returns>Null if the writing went through; else what went wrong, naming the folder.</returns>
    /// <exception cref="Exception">Whatever is no I/O error or denied access goes to the caller.</exception>
    public static string? Of(string folder, Action writing)
    {
        try
        {
            writing();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Describe(folder, failure);
        }
    }

    public static string Describe(string folder, Exception failure) => $"{folder} cannot be written: {Cause(failure)}";

    /// <summary>The system's own words, without the name of the file that the game was writing.</summary>
    private static string Cause(Exception failure)
    {
        if (failure is UnauthorizedAccessException)
        {
            return "access is denied.";
        }

        var message = failure.Message;
        var path = message.IndexOf(" : '", StringComparison.Ordinal);
        // Some systems end the sentence before the name, with a full stop of their own.
        return path > 0 ? $"{message[..path].TrimEnd('.').ToLowerInvariant()}." : message;
    }
}
