namespace Vaskara.Core.Replays;

/// <summary>The two failures that the replay store expects of a file system: an I/O error and denied access.</summary>
internal static class FileErrors
{
    /// <returns>The operation's result, or the default of its type if the file system fails it.</returns>
    public static T? OrDefault<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception failure) when (IsFileError(failure))
        {
            return default;
        }
    }

    /// <returns>Null if the operation went through, else the text for the way in which it failed.</returns>
    public static string? Describe(Action operation, string ioError, string accessDenied)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception failure) when (IsFileError(failure))
        {
            return failure is IOException ? ioError : accessDenied;
        }
    }

    public static void Ignore(Action operation) => Describe(operation, "", "");

    private static bool IsFileError(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
