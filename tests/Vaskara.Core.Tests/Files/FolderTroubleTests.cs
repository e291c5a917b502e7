/*
 * Checks the message shown when a folder cannot be written: a quoted path after the system's
 * sentence is cut off and the first letter lowered, while a message without such a path stays as
 * it is, capital included.
 */
using Vaskara.Core.Files;

namespace Vaskara.Core.Tests.Files;

public sealed class FolderTroubleTests
{
    [Theory]
    [InlineData("No space left on device : '/data/Vaskara/.tmp/1f'", "no space left on device.")]
    [InlineData(
        "There is not enough space on the disk. : 'D:\\Vaskara\\.tmp\\1f'",
        "there is not enough space on the disk."
    )]
    [InlineData("The folder is busy.", "The folder is busy.")]
    public void The_cause_is_the_systems_own_sentence_without_the_files_name(string message, string cause) =>
        Assert.Equal(
            "Replays cannot be written: " + cause,
            FolderTrouble.Describe("Replays", new IOException(message))
        );
}
