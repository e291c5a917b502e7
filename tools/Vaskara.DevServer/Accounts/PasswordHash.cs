/*
 * Keeps the salt beside the key, because checking a password needs both.
 */
namespace Vaskara.DevServer.Accounts;

internal sealed record PasswordHash(byte[] Salt, byte[] Key);
