namespace Vaskara.DevServer.Common;

/// <summary>The server's console: one line for each thing that happens.</summary>
internal sealed class Log(TextWriter output)
{
    private readonly TextWriter output = TextWriter.Synchronized(output);

    /// <summary>
    /// Control characters become spaces, so that a player's text can neither forge a line nor steer the terminal.
    /// </summary>
    public void Write(string line) => output.WriteLine(string.Concat(line.Select(c => char.IsControl(c) ? ' ' : c)));
}
