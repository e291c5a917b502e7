/*
 * Checks the battle screen as a whole in a running game: what covers what, and where the board
 * lies when the window changes its shape.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle;

public sealed class BattleScreenTests
{
    [Fact]
    public void What_happens_on_the_board_stays_behind_the_open_book()
    {
        var mage = Unit(Bea, 4, UnitTypes.Mage);
        using var game = TestGame.InBattle(mage, Unit(Ada, 7));
        game.Click(game.Find("Spellbook Button"));

        game.Push(BattleEvents.Resolved(mage, SkillCodes.Fireball, Unit(Ada, 7, health: 18)));
        // After one second the fireball has landed, at 0.9, but fades until 1.44, so projectile
        // and health change are on screen together.
        game.Advance(1);

        var backToFront = game.Visible<Graphic>().Select(graphic => graphic.Node.Name).ToList();
        string[] expected = ["fireball Projectile", "Health Change", "Spellbook Overlay"];
        Assert.Equal(expected, backToFront.Where(expected.Contains));
    }

    [Fact]
    public void In_a_tall_window_the_board_stays_on_the_backdrop_s_floor()
    {
        using var game = TestGame.InBattle(Unit(Ada, 7));

        game.Resize(1280, 1400);

        // Half of the window's height of 1400 is 700, and the grid's centre lies 30 below that.
        Assert.Equal(700f - 30f, game.Grid(BattleSide.Left).Node.ScreenRect.Center.Y, 0.1f);
    }
}
