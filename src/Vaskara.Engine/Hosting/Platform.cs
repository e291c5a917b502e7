/*
 * Names the kinds of machine that IHost.Platform can report.
 */
namespace Vaskara.Engine.Hosting;

public enum Platform
{
    Linux,
    Windows,
    MacOS,
    Phone,
}
