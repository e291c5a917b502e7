namespace Vaskara.DevServer.Matches;

/// <summary>What the sparring opponent needs in order to act by itself.</summary>
/// <param name="Pace">How long it pauses before each choice.</param>
/// <param name="Gate">The lock to hold while acting from a timer.</param>
internal sealed record SparringSettings(TimeSpan Pace, Lock Gate);
