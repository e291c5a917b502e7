namespace Vaskara.Client.Battle.Model;

/// <summary>The battle's one line of prompts, refusals and server errors. Each replaces the last.</summary>
public sealed class MessageLine
{
    private const string PromptPrefix = "Select ";

    public event Action? Changed;

    public string Text { get; private set; } = "";

    /// <summary>False while a replay is shown.</summary>
    public bool IsVisible { get; private set; } = true;

    public void Show(string text)
    {
        Text = text;
        Changed?.Invoke();
    }

    public void SetVisible(bool visible)
    {
        IsVisible = visible;
        Changed?.Invoke();
    }

    /// <summary>Takes down a prompt once nothing waits for a cell. Any other message stays.</summary>
    public void ClearSelectionPromptIfNeeded(BattleInput input)
    {
        if (!input.AttackArmed && !input.SummonArmed && Text.StartsWith(PromptPrefix, StringComparison.Ordinal))
        {
            Show("");
        }
    }
}
