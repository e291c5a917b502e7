namespace Vaskara.Client.Tests.Faults;

internal static class StreamSteps
{
    /// <summary>
    /// Waits until the game has found its event stream broken, and lets the time to its next try pass.
    /// </summary>
    public static void LetReconnect(this TestGame game)
    {
        game.WaitUntil(() => game.App.Services.Events.IsReconnecting, "the stream to fail");
        game.Advance(2.1, frameSeconds: 2.1);
    }
}
