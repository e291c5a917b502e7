namespace Vaskara.Client.Player;

/// <summary>Drops the answers to requests that the player no longer waits for.</summary>
internal sealed class AnswerGuard
{
    private int generation;

    /// <summary>
    /// Wraps a request's completion so that it does nothing after the next <see cref="DropPending"/>.
    /// </summary>
    public Action<T> Guard<T>(Action<T> completion)
    {
        var generationAtRequest = generation;
        return answer =>
        {
            if (generation == generationAtRequest)
            {
                completion(answer);
            }
        };
    }

    public void DropPending() => generation++;
}
