/*
 * Checks the pictures that skills put on the battle panel: their timing, their place, and what
 * they leave behind. Each test builds a BoardScreen, starts effects directly or by node name
 * through Play, and lets the clock run to just before or just after a moment that matters. An
 * effect owns a material that has to be released with it, and the Rest In Peace effect also
 * removes a corpse from the battle, so the tests watch nodes, materials and the table of units.
 */
using System.Numerics;
using Vaskara.Client.Battle.Effects;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Client.Tests.Battle.Assets;
using Vaskara.Client.Tests.Battle.Board;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Effects;

public sealed class SkillEffectsTests
{
    private const string Caster = "ada4";
    private const string Target = "bea4";
    /// <summary>
    /// The id that Corpse gives to the archer in Units; the two have to agree, or the Rest In Peace
    /// effect would find no one.
    /// </summary>
    private const string Dead = "bea7 corpse";

    /// <summary>
    /// Seconds from the start of an effect until its material is released. For a projectile that is
    /// its time in flight, but the fireball fades for another 0.54 seconds after its 0.9 in the
    /// air.
    /// </summary>
    public static TheoryData<string, double> Lifetimes =>
        new()
        {
            { "archer_normal_attack Projectile", 0.38 },
            { "death_bolt Projectile", 0.68 },
            { "magic_missile Projectile", 0.765 },
            { "fireball Projectile", 0.9 + 0.54 },
            { "Healing Ray", 0.76 },
            { "Rest In Peace Ray", 1.08 },
            { "Rest In Peace Angel", 1.08 },
            { "Restoration Mantra VFX", 1.4 },
            { "Cleansing Circle VFX", 1.5 },
        };

    /// <summary>
    /// Each read makes new records, so handing them over again restores the board's first state.
    /// </summary>
    private static BattleUnitDto[] Units =>
        [Unit(Ada, 4, UnitTypes.Mage), Unit(Bea, 4), Corpse(Bea, 7, UnitTypes.Archer)];

    [Theory]
    [MemberData(nameof(Lifetimes))]
    public void An_effect_takes_its_material_with_it_when_its_time_is_up_or_the_battle_is_left(
        string name,
        double seconds
    )
    {
        using var screen = new BoardScreen(Units);
        var widgets = screen.Panel.Children.ToList();

        Play(screen, name);
        var material = screen.Effect(name).Material!;
        // The check falls 0.02 seconds before the end, when the material is still in use, and the
        // next one 0.03 after it. The short frames keep progress close to the exact time.
        screen.Advance(seconds - 0.02, frameSeconds: 0.005);
        Assert.False(material.IsReleased);
        Assert.InRange(material.GetFloat("_Progress"), 0.9f, 1f);
        screen.Advance(0.05);
        Assert.True(material.IsReleased);

        // The Rest In Peace effect has removed the corpse by now, so the units are put back before
        // the effect is played again.
        screen.Units.ApplyUpdatedBattleUnits(Units);
        Play(screen, name);
        material = screen.Effect(name).Material!;
        // This time the effect is cut off at its start: forgetting the battle must release the
        // material within one step.
        screen.Battle.Forget();
        screen.Step();
        Assert.True(material.IsReleased);

        screen.Advance(0.5);
        // Sparks that have gone out stay on the panel as inactive nodes, so they are left out;
        // otherwise the panel must hold just the widgets it had before the first effect.
        Assert.Equal(
            widgets,
            screen.Panel.Children.Where(node => node is not { Name: "Magic Missile Spark", IsActive: false })
        );
    }

    [Theory]
    [InlineData("archer_normal_attack", 0.38f)]
    [InlineData("death_bolt", 0.68f)]
    [InlineData("magic_missile", 0.765f)]
    [InlineData("fireball", 0.9f)]
    public void A_projectile_reaches_its_target_as_the_hit_delay_ends(string skill, float delay)
    {
        using var screen = new BoardScreen(Units);
        // At this size the panel is scaled by 1.5, which the local check applies to its heights:
        // 28 becomes 42 pixels above the caster's cell and 24 becomes 36 above the target's.
        screen.Resize(1920, 1080);

        screen.Effects.PlaySkillProjectile(Caster, Target, skill);
        var projectile = screen.Find(skill + " Projectile");
        AssertIsAbove(BattleSide.Left, 28f);
        // Stops one millisecond early, because a projectile that does not fade is gone once the
        // delay is over.
        screen.Advance(delay - 0.001);

        AssertIsAbove(BattleSide.Right, 24f);
        Assert.Equal(delay, SkillEffects.GetHitDelay(skill));
        Assert.Equal(skill == "magic_missile", screen.FindAll("Magic Missile Spark").Count > 0);

        void AssertIsAbove(BattleSide side, float height)
        {
            var expected = screen.ScreenPointOf(side, 4) + new Vector2(0f, height * 1.5f);
            Assert.InRange(Vector2.Distance(expected, projectile.ScreenRect.Center), 0f, 0.1f);
        }
    }

    [Fact]
    public void The_cleansing_circle_lies_in_the_targets_cell_however_its_picture_is_scaled()
    {
        using var screen = new BoardScreen(Unit(Bea, 4, UnitTypes.Skeleton));

        screen.Effects.PlayCleansingCircleEffect(Target);

        var offset = screen.Find("Cleansing Circle VFX").ScreenRect.Center - screen.ScreenPointOf(BattleSide.Right, 4);
        Assert.InRange(offset.Length(), 20f, 40f);
    }

    [Fact]
    public void Nothing_flies_for_another_skill_or_to_a_unit_that_is_not_on_the_board()
    {
        using var screen = new BoardScreen([.. Units, Unit(Bea, 10)]);
        var widgets = screen.Panel.Children.ToList();

        // The skill's code is matched by exact case here, unlike a unit's id, so "Fireball"
        // launches nothing.
        screen.Effects.PlaySkillProjectile(Caster, Target, "Fireball");
        screen.Effects.PlaySkillProjectile(Caster, "bea10", "fireball");
        screen.Effects.PlaySkillProjectile("", Target, "fireball");
        screen.Effects.PlayCleansingCircleEffect("nobody");
        screen.Effects.PlayRestInPeaceEffect("bea10");

        Assert.Equal(widgets, screen.Panel.Children);
        // The unit on cell 10 has no figure and so gets no effect, but laying it to rest still
        // takes it out of the table, without any delay.
        Assert.False(screen.Battle.Units.Contains("bea10"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_corpse_laid_to_rest_leaves_late_unless_the_board_was_rebuilt(bool isRebuilt)
    {
        using var screen = new BoardScreen(Units);
        screen.Effects.PlayRestInPeaceEffect(Dead);
        screen.Advance(0.8);
        Assert.True(screen.Battle.Units.Contains(Dead));

        if (isRebuilt)
        {
            // The rebuilt corpse has the same id as the old one, so the removal that falls due
            // between 0.8 and 0.9 seconds must not reach it.
            screen.Units.ClearBattleUnits();
            screen.Units.ApplyUpdatedBattleUnits(Units);
        }

        screen.Advance(0.1);
        Assert.Equal(isRebuilt, screen.Battle.Units.Contains(Dead));
        Assert.Equal(isRebuilt ? 1 : 0, screen.FindAll("archer Unit").Count);
    }

    [Fact]
    public void Without_shaders_the_effects_are_plain_pictures_that_fade()
    {
        using var assets = new IncompleteAssets(".sksl", "vfx_cleansing_circle");
        using var screen = new BoardScreen(
            assets.Library,
            [.. Units, Unit(Ada, 6) with { activeBuffs = [Buff("brain_rot")] }]
        );
        // Ray and angel come from the same call, so one of the names is skipped; playing both
        // would make two of each, and Effect accepts only one.
        foreach (var name in Lifetimes.Select(row => (string)row[0]).Except(["Rest In Peace Ray"]))
        {
            Play(screen, name);
        }

        screen.Advance(0.09);
        var (fireball, ray) = (screen.Effect("fireball Projectile"), screen.Effect("Healing Ray"));
        Assert.Equal(135f, fireball.Node.Rotation, 0.5f);
        // After 0.09 of 0.76 seconds progress is 0.118. Opacity is reached in full at 0.18, so it
        // is 0.66 by now, and the scale has grown from 0.25 to 0.34.
        Assert.Equal(0.09f / 0.76f / 0.18f, ray.Color.A, 0.01f);
        Assert.Equal(0.25f + 0.75f * 0.09f / 0.76f, ray.Node.Scale.X, 0.01f);
        Assert.Equal(0.09f / 1.08f / 0.18f, screen.Effect("Rest In Peace Angel").Color.A, 0.01f);
        Assert.Equal(0.72f, screen.Effect("Brain Rot VFX").Color.A);
        Assert.Single(screen.FindAll("Restoration Mantra VFX"));
        // The circle's picture is missing as well as its shader, so nothing is left to show,
        // whereas the other effects fall back on their pictures.
        Assert.Empty(screen.FindAll("Cleansing Circle VFX"));
        Assert.Empty(screen.FindAll("Magic Missile Spark"));

        // This makes 1.17 seconds in all: 0.9 of flight and 0.27 of the 0.54 of fading, so half of
        // the opacity remains.
        screen.Advance(0.81 + 0.27);
        Assert.Equal(0f, fireball.Node.Rotation);
        Assert.Equal(0.5f, fireball.Color.A, 0.05f);
    }

    private static void Play(BoardScreen screen, string effectName)
    {
        // Matching whole words keeps "Rest" from catching "Restoration". A projectile's first word
        // is its skill code, and a name that fits no case plays the cleansing circle.
        switch (effectName.Split(' '))
        {
            case [var skill, "Projectile"]:
                screen.Effects.PlaySkillProjectile(Caster, Target, skill);
                break;
            case ["Healing", ..]:
                screen.Effects.PlayHealingEffect(Target);
                break;
            case ["Rest", ..]:
                screen.Effects.PlayRestInPeaceEffect(Dead);
                break;
            case ["Restoration", ..]:
                screen.Effects.PlayRestorationMantraEffect(Caster);
                break;
            default:
                screen.Effects.PlayCleansingCircleEffect(Target);
                break;
        }
    }
}
