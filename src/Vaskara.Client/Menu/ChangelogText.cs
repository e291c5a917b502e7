using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Client.Menu;

/// <summary>A release's notes as plain lines.</summary>
public static class ChangelogText
{
    /// <summary>
    /// How much of the notes is shown: many times what a release has to say, and still quick to lay out.
    /// </summary>
    public const int LongestChangelog = 20_000;

    /// <summary>The notes, cut to <see cref="LongestChangelog"/>.</summary>
    public static string FormatChangelog(ChangelogReleaseDto changelog)
    {
        List<string> lines = [changelog.title.Length > 0 ? changelog.title : "Release " + changelog.version];
        AppendSection(lines, "Highlights", changelog.highlights, Bullet);
        AppendSection(lines, "Changes", changelog.changes, Bullet);
        AppendSection(lines, "Balance changes", changelog.adminChanges, BalanceChange);
        return TextCut.Cut(string.Concat(lines.Select(line => line + "\n")), LongestChangelog);
    }

    private static void AppendSection<T>(List<string> lines, string title, T[] items, Func<T, string[]> linesOf)
    {
        if (items.Length > 0)
        {
            lines.AddRange(["", title, .. items.SelectMany(linesOf)]);
        }
    }

    private static string[] Bullet(string item) => item.Length > 0 ? ["- " + item] : [];

    private static string[] BalanceChange(ChangelogAdminChangeDto change) =>
        ["- " + change.label, .. change.fields.Select(field => $"  {field.name}: {field.before} -> {field.after}")];
}
