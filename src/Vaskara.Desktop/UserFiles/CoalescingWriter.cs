namespace Vaskara.Desktop.UserFiles;

/// <summary>
/// Runs a write off the caller's thread, one at a time. Writes asked for while one runs become one more, after it:
/// since each write takes the value as it stands when it begins, the last value set is the last one written.
/// </summary>
/// <param name="write">Takes the current value and writes it; it handles its own failures.</param>
public sealed class CoalescingWriter(Action write)
{
    private readonly Lock gate = new();
    private Task writing = Task.CompletedTask;
    private bool isWriteDue;

    /// <summary>Asks for a write, and returns at once.</summary>
    public void Request()
    {
        lock (gate)
        {
            if (isWriteDue)
            {
                // The write that is waiting has not begun, so it will take what was set before this request.
                return;
            }

            isWriteDue = true;
            writing = writing.ContinueWith(
                _ => WriteDue(),
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default
            );
        }
    }

    /// <returns>Whether every write asked for so far has ended within the wait.</returns>
    public bool Finish(TimeSpan wait)
    {
        Task last;
        lock (gate)
        {
            last = writing;
        }

        return Task.WaitAny([last], wait) == 0;
    }

    private void WriteDue()
    {
        lock (gate)
        {
            isWriteDue = false;
        }

        write();
    }
}
