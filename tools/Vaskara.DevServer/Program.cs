/*
 * Runs the server until shutdown and exits with 0, or with 1 and a message if one of the listed
 * exceptions escapes.
 */
using Vaskara.DevServer;

try
{
    // Arguments are added last, so they override environment variables with the same key.
    var settings = new ConfigurationBuilder().AddEnvironmentVariables().AddCommandLine(args).Build();
    await using var server = await StandInServer.StartAsync(ServerOptions.From(settings));
    await server.WaitForShutdownAsync();
    return 0;
}
catch (Exception problem)
    when (problem is FormatException or ArgumentException or InvalidOperationException or IOException)
{
    Console.Error.WriteLine($"The server cannot start: {problem.Message}");
    return 1;
}
