namespace Vaskara.Client.Player;

/// <summary>Drops the answers to requests that the player no longer waits for.</summary>
internal sealed class AnswerGuard
{
    private int generation;

    /// <summary>
    /// Wraps a request's completion so that it does nothing after the next <see cref="DropPending"/>.
    /// </summary>
    /// <param name="dropped">Given an answer that is dropped, for what must be undone even so.</param>
    public Action<T> Guard<T>(Action<T> completion, Action<T>? dropped = null)
    {
        var generationAtRequest = generation;
        return answer =>
        {
            if (generation == generationAtRequest)
            {
                completion(answer);
            }
            else
            {
                dropped?.Invoke(answer);
            }
        };
    }

    public void DropPending() => generation++;
}
