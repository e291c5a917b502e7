namespace Vaskara.Client.Battle.Model;

/// <summary>The latest lines of the combat log, oldest first. They are plain text, never markup.</summary>
public sealed class CombatLog
{
    public const int CombatLogLineLimit = 200;

    private readonly Queue<string> combatLogLines = new();

    /// <summary>Raised with the new line, once the oldest has been dropped if the log was full.</summary>
    public event Action<string>? LineAdded;

    public event Action? Cleared;

    public IReadOnlyCollection<string> Lines => combatLogLines;

    /// <summary>A blank line is ignored.</summary>
    public void AppendCombatLog(string line)
    {
        if (string.IsNullOrWhiteSpace(line))
        {
            return;
        }

        if (combatLogLines.Count == CombatLogLineLimit)
        {
            combatLogLines.Dequeue();
        }

        combatLogLines.Enqueue(line);
        LineAdded?.Invoke(line);
    }

    public void ClearCombatLog()
    {
        combatLogLines.Clear();
        Cleared?.Invoke();
    }
}
