namespace Vaskara.Client.Account;

/// <summary>The application's version, as the login screen shows it and the server is told it.</summary>
public static class ClientVersion
{
    public static string Current { get; } = typeof(ClientVersion).Assembly.GetName().Version!.ToString(3);
}
