/*
 * Checks the fallbacks for names on screen: custom name, then template name, then "Book"; and
 * "Player" for an id that the battle does not know.
 */
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Tests.Player;

public sealed class ShownNamesTests
{
    [Theory]
    [InlineData("Mine", "Tome", "Mine")]
    [InlineData(" ", "Tome", "Tome")]
    [InlineData("", " ", "Book")]
    public void A_book_goes_by_its_first_name_that_is_not_blank(string custom, string template, string shown) =>
        Assert.Equal(shown, ShownNames.DisplayBookName(new() { customName = custom, templateName = template }));

    /// <summary>
    /// "A" finds the player whose id is "a", so case is ignored.
    /// </summary>
    [Theory]
    [InlineData("A", "Ada")]
    [InlineData("stranger", "Player")]
    [InlineData("", "Player")]
    public void Only_a_player_that_the_battle_names_has_a_name(string ownerId, string shown)
    {
        var battle = new BattleDto
        {
            player2 = new() { id = "a", username = "Ada" },
        };

        Assert.Equal(shown, ShownNames.GetPlayerName(battle, ownerId));
    }
}
