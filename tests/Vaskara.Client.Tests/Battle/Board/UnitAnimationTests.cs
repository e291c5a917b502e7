/*
 * Checks which sprites a unit's figure goes through, by comparing what BoardScreen.Watch has seen
 * with a strip from the unit's sheet. A test starts an animation or hands over a new record and
 * then lets time pass. Where it watches twice, the second watch goes on from the sprite at which
 * the first one stopped.
 */
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Model;
using static Vaskara.Client.Player.UnitTypes;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Board;

public sealed class UnitAnimationTests
{
    [Theory]
    [InlineData(Soldier, "shield_bash", UnitAnimation.ShieldBash, 0.36)]
    [InlineData(Archer, "volley", UnitAnimation.Attack, 0.36)]
    [InlineData(Mage, "fireball", UnitAnimation.Cast, 0.36)]
    [InlineData(Mage, "normal_attack", UnitAnimation.Attack, 0.36)]
    [InlineData(Necromancer, "death_bolt", UnitAnimation.Attack, 0.36)]
    [InlineData(Priest, "lesser_heal", UnitAnimation.Cast, 0.66)]
    [InlineData(Saintess, "cleansing_circle", UnitAnimation.Cast, 1.27)]
    public void A_skill_plays_its_strip_whole_whatever_records_arrive(
        string type,
        string skill,
        UnitAnimation animation,
        double seconds
    )
    {
        var unit = Unit(Ada, 4, type) with { skills = [new() { skill = Skill(skill) }] };
        using var screen = new BoardScreen(unit);

        screen.Units.PlayAttackAnimation(unit.id, skill);
        // A record that arrives during the animation must neither restart it nor cut it short.
        screen.Units.UpdateBattleUnit(unit, 0f);

        // Watching stops 0.03 seconds before the end and then runs 0.03 past it: a strip of 0.36
        // has been seen whole by 0.33, and the idle sprite is back by 0.39.
        Assert.Equal(screen.Strip(type, animation), screen.Watch(type, seconds - 0.03));
        Assert.Same(screen.Strip(type, UnitAnimation.Idle)[0], screen.Watch(type, 0.06)[^1]);
    }

    [Fact]
    public void A_summoned_unit_is_not_seen_standing_before_it_has_arrived_and_then_idles_now_and_then()
    {
        using var screen = new BoardScreen();
        var idle = screen.Strip(Skeleton, UnitAnimation.Idle);

        screen.Units.RenderBattleUnit(Unit(Ada, 4, Skeleton), playSummon: true);

        // Watch notes the present sprite first, so a unit that stood idle for a moment before its
        // summoning would fail here.
        Assert.Equal([.. screen.Strip(Skeleton, UnitAnimation.Summon), idle[0]], screen.Watch(Skeleton, 2.5));
        // This watch begins on the first idle sprite and sees one pass through the strip and back;
        // whatever follows the fifth sprite is ignored.
        Assert.Equal([.. idle, idle[0]], screen.Watch(Skeleton, 3.9).Take(5));
    }

    [Fact]
    public void A_block_ends_behind_the_shield_and_a_stun_freezes_the_unit_without_it()
    {
        var blocking = Unit(Ada, 4, ArmoredSoldier) with { displayState = "block" };
        using var screen = new BoardScreen(blocking);
        var block = screen.Strip(ArmoredSoldier, UnitAnimation.Block);
        Assert.Same(block[^1], screen.FigureOf(ArmoredSoldier).Sprite);

        screen.Units.PlayAttackAnimation(blocking.id, SkillCodes.Block);
        // The strip starts over from its first sprite and then holds its last one, as the record
        // still says "block".
        Assert.Equal(block, screen.Watch(ArmoredSoldier, 1));

        // The stun wins over the display state. Six seconds would be long enough to see an idle
        // movement, as the last check finds one within five.
        screen.Units.UpdateBattleUnit(blocking with { activeBuffs = [Buff("stun")] }, 0f);
        Assert.Equal([screen.Strip(ArmoredSoldier, UnitAnimation.Idle)[0]], screen.Watch(ArmoredSoldier, 6));

        screen.Units.UpdateBattleUnit(Unit(Ada, 4, ArmoredSoldier), 0f);
        Assert.Contains(screen.Strip(ArmoredSoldier, UnitAnimation.Idle)[1], screen.Watch(ArmoredSoldier, 5));
    }

    [Fact]
    public void A_unit_without_a_row_for_the_skill_stays_as_it_is()
    {
        using var screen = new BoardScreen(Unit(Ada, 4, Saintess));

        screen.Units.PlayAttackAnimation("ada4", SkillCodes.NormalAttack);

        Assert.Equal([screen.Assets.Units.GetUnitIdleSprite(Saintess)], screen.Watch(Saintess, 1));
    }
}
