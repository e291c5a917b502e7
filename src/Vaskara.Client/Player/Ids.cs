namespace Vaskara.Client.Player;

/// <summary>How the server's ids are compared: letter by letter, ignoring case.</summary>
internal static class Ids
{
    public static StringComparer Comparer => StringComparer.OrdinalIgnoreCase;

    public static bool SameId(string? left, string? right) => Comparer.Equals(left, right);
}
