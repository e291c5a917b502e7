namespace Vaskara.Bench.Rig;

/// <summary>
/// The stand-in server on a free port. It has a process of its own, so that its memory is not the game's.
/// </summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly ChildProcess process = new(
        "Vaskara.DevServer",
        "Vaskara.DevServer",
        ("urls", "http://127.0.0.1:0")
    );

    public ServerProcess()
    {
        if (
            process.ReadLine().Split(' ') is not ["Listening", "on", var url, ..]
            || process.ReadLine().Split(' ') is not ["Log", "in", "as", var username, .., var password]
        )
        {
            process.Dispose();
            throw new InvalidOperationException("The stand-in server did not say how to reach it.");
        }

        (Url, Username, Password) = (url, username, password);
    }

    public string Url { get; }

    public string Username { get; }

    public string Password { get; }

    public void Dispose() => process.Dispose();
}
