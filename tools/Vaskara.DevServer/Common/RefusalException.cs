namespace Vaskara.DevServer.Common;

/// <summary>A request that will not be carried out. Nothing has changed, and the player is shown the message.</summary>
internal sealed class RefusalException(string message, int status = StatusCodes.Status400BadRequest)
    : Exception(message)
{
    public int Status { get; } = status;

    public static void Unless(bool condition, string message, int status = StatusCodes.Status400BadRequest)
    {
        if (!condition)
        {
            throw new RefusalException(message, status);
        }
    }
}
