/*
 * Tells what a mailed code is for; Outbox logs the name.
 */
namespace Vaskara.DevServer.Accounts;

public enum MailKind
{
    Verification,
    Reset,
}
