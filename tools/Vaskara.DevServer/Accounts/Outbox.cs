using System.Collections.Concurrent;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Accounts;

/// <summary>Stands in for a mail server: it prints each code and keeps it.</summary>
internal sealed class Outbox(Log log)
{
    private readonly ConcurrentQueue<Mail> sent = new();

    public IReadOnlyList<Mail> Sent => [.. sent];

    public void Send(Mail mail)
    {
        sent.Enqueue(mail);
        log.Write($"{mail.Kind} code for {mail.Address}: {mail.Code}");
    }
}
