using Vaskara.Desktop.Tests.Playing;

namespace Vaskara.Desktop.Tests.Reading;

[Trait("Category", "System")]
public sealed class ScreenReaderTests
{
    /// <summary>The other tests prove something only if the reader does not see what is not there.</summary>
    [Fact]
    public void The_reader_is_not_fooled_by_near_misses()
    {
        using var installation = new Installation();
        using var game = new RealGame(installation);

        game.Fill("Username or email", "Round 3 of 18");

        Assert.All(["Round 3 of 18", "of 18", "EXIT GAME", "Password"], text => game.Sees(text));
        Assert.All(
            ["Username or email", "Round 8", "Bound 3", "round 3", "of 13", "of 1", "EXIT NAME", "LOG", "Passwort"],
            text => Assert.False(game.Shows(text))
        );
    }
}
