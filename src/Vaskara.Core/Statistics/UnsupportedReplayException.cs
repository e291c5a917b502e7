namespace Vaskara.Core.Statistics;

/// <summary>
/// The analyzer's refusal. Players see its message, so the wording is fixed here and not by the runtime.
/// </summary>
public sealed class UnsupportedReplayException(string paramName) : ArgumentException(Reason, paramName)
{
    internal const string Reason = "Replay format is not supported.";

    public override string Message => $"{Reason}\nParameter name: {ParamName}";
}
