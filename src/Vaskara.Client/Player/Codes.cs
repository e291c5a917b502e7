namespace Vaskara.Client.Player;

/// <summary>Compares the server's codes for unit types, skills, buffs, tags and resources.</summary>
internal static class Codes
{
    /// <summary>Whether <paramref name="code"/> is <paramref name="expected"/>, in any letter case.</summary>
    public static bool Is(this string? code, string expected) =>
        string.Equals(code, expected, StringComparison.OrdinalIgnoreCase);
}
