/*
 * Collects log entries of every level as text lines, with the exception's message appended after a
 * space; TrimEnd removes that space when there is no exception.
 */
using Microsoft.Extensions.Logging;

namespace Vaskara.Core.Tests.Support;

internal sealed class RecordingLogger : ILogger
{
    public List<string> Lines { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => Lines.Add($"{logLevel}: {formatter(state, exception)} {exception?.Message}".TrimEnd());
}
