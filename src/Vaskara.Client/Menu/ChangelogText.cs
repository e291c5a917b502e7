using Vaskara.Core.Contracts;

namespace Vaskara.Client.Menu;

/// <summary>A release's notes as plain lines.</summary>
public static class ChangelogText
{
    public static string FormatChangelog(ChangelogReleaseDto changelog)
    {
        List<string> lines = [changelog.title.Length > 0 ? changelog.title : "Release " + changelog.version];
        AppendSection(lines, "Highlights", changelog.highlights, Bullet);
        AppendSection(lines, "Changes", changelog.changes, Bullet);
        AppendSection(lines, "Balance changes", changelog.adminChanges, BalanceChange);
        return string.Concat(lines.Select(line => line + "\n"));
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
