namespace Vaskara.Testing;

public static class Waiting
{
    /// <summary>How long a wait on a condition may last. Only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
}
