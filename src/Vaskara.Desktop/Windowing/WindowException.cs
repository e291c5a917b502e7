namespace Vaskara.Desktop.Windowing;

/// <summary>No window can be shown. The message is one line, fit for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
