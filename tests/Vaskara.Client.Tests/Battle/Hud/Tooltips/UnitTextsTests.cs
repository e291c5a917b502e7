/*
 * Checks the texts that UnitTexts builds about a unit: the template tooltip of a spell slot, the
 * stats panel of a unit on the board, and the choice of which unit a shared cell describes. The
 * first two look the unit's type up in a catalogue, so the cases vary between a full template, one
 * that holds nothing but a code, and a type the catalogue lacks. Server text also passes through
 * them, and must come out escaped and shortened.
 */
using Vaskara.Client.Battle.Hud.Tooltips;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Hud.Tooltips;

public sealed class UnitTextsTests
{
    /// <summary>
    /// The skill entry without a skill and the passive without a name must vanish from the lists,
    /// leaving "Slam, Rot" and "Offering". The tag in the name is there to be escaped.
    /// </summary>
    private static readonly UnitTemplateDto Mummy = new()
    {
        code = UnitTypes.Mummy,
        name = "Mummy <b>",
        hp = 40,
        speed = 3,
        minDamage = 4,
        maxDamage = 6,
        manaGain = 1,
        tags = ["undead", "slow"],
        upgradesFrom = [UnitTypes.Skeleton, UnitTypes.Priest],
        skills = [new() { skill = new() { name = "Slam" } }, new(), new() { skill = new() { name = "Rot" } }],
        passives =
        [
            new(),
            new()
            {
                name = "Offering",
                description = "Eats a corpse.",
                hook = "consume_corpse_on_summon",
            },
        ],
    };

    /// <summary>
    /// The Saintess has just a code, and the Archer is left out so that its lookup fails.
    /// </summary>
    private readonly UnitCatalogue catalogue = Catalogue(Mummy, new() { code = UnitTypes.Saintess });

    /// <summary>
    /// An empty name falls back to the name of the type, and empty lists read "None" or "no listed
    /// skills". The template with damage 4-6 is called a combatant, the one with 0-0 a support.
    /// </summary>
    [Theory]
    [InlineData(
        UnitTypes.Mummy,
        "Mummy &lt;b>\nA undead, slow combatant with Slam, Rot.\n\nStats: HP 40    Speed 3    Damage 4-6\n"
            + "Upgrades from: Skeleton, Priestess\nPassives: Offering\nOffering: Eats a corpse.\nSkills: Slam, Rot"
    )]
    [InlineData(
        UnitTypes.Saintess,
        "Saintess\nA general support with no listed skills.\n\nStats: HP 0    Speed 0    Damage 0-0\n"
            + "Upgrades from: None\nPassives: None\nSkills: None"
    )]
    [InlineData(UnitTypes.Archer, "Archer\nUnit details are loading.")]
    public void A_spell_slot_describes_its_template(string unitType, string markup) =>
        Assert.Equal(markup, UnitTexts.FormatUnitTemplateTooltip(catalogue, unitType).Markup);

    [Fact]
    public void Stats_join_the_template_and_the_unit_as_it_is_now()
    {
        // These values differ from the template on purpose, to show which source wins: health
        // 12/30, speed 2, damage 0-0 and the single tag come from the unit, while the sentence and
        // the upgrades come from the template.
        var unit = Unit(Ada, 4, UnitTypes.Mummy, health: 12) with
        {
            tags = ["undead"],
            passives = Mummy.passives,
            speed = 2,
        };

        var stats = UnitTexts.FormatUnitStats(catalogue, unit);

        Assert.Equal(
            "<color=#D5A650><b>Mummy</b></color>\nA undead, slow combatant with Slam, Rot.\n"
                + "Upgrades from: Skeleton, Priestess\nTags: undead\nPassives: Offering\n"
                + "Health: 12/30\nSpeed: 2\nDamage: 0-0",
            stats.Markup
        );
        // The cost is the template's hp of 40, not the unit's health, and the mana gain of 1 is
        // the template's manaGain.
        Assert.Equal(
            [new("Cost/value", Health: 40, Aether: 0), new("Round gain", Health: 0, Mana: 1, ShowSign: true)],
            stats.Lines
        );
    }

    [Fact]
    public void Names_and_descriptions_from_the_server_are_kept_to_a_row_and_to_a_sentence()
    {
        // 200,000 characters with a line break after each word, so both the length and the rows
        // would overflow.
        var flood = string.Concat(Enumerable.Repeat("Rot\n", 50_000));
        // A shortened name is 64 characters, its line breaks turned into spaces, and then an
        // ellipsis.
        var rot = string.Concat(Enumerable.Repeat("Rot ", 16)) + "…";
        var template = new UnitTemplateDto
        {
            code = UnitTypes.Mummy,
            name = flood,
            tags = [flood],
            skills = [new() { skill = new() { name = flood } }],
            passives =
            [
                new()
                {
                    name = flood,
                    description = flood,
                    hook = "consume_corpse_on_summon",
                },
            ],
        };
        var unit = Unit(Ada, 4, UnitTypes.Mummy) with { tags = [flood], passives = template.passives };

        var tooltip = UnitTexts.FormatUnitTemplateTooltip(Catalogue(template), UnitTypes.Mummy).Markup;
        var stats = UnitTexts.FormatUnitStats(Catalogue(template), unit).Markup;

        Assert.StartsWith($"{rot}\nA {rot} support with {rot}.\n\n", tooltip);
        // The description may keep four line breaks; from the fifth on they become spaces.
        Assert.Contains($"\nPassives: {rot}\n{rot}: Rot\nRot\nRot\nRot\nRot Rot Rot", tooltip);
        Assert.Contains($"\nTags: {rot}\nPassives: {rot}\n", stats);
        // The bound on the whole text would catch a field that slipped through at full length.
        Assert.All([tooltip, stats], text => Assert.InRange(text.Length, 0, 2_000));
    }

    [Fact]
    public void Stats_without_a_template_are_the_bare_figures()
    {
        // The unit is a Soldier, which the catalogue lacks, so the sentence, upgrades, tags and
        // passives all drop out.
        var stats = UnitTexts.FormatUnitStats(catalogue, Unit(Ada, 4));

        Assert.EndsWith("Soldier</b></color>\nHealth: 30/30\nSpeed: 0\nDamage: 0-0", stats.Markup);
        Assert.Empty(stats.Lines);
    }

    [Fact]
    public void A_shared_cell_shows_the_living_then_combatants_then_the_largest()
    {
        // Each unit beats those before it by one rule: living over a corpse despite 900 health, a
        // combatant over a spellbook despite 500, then 30 health over 10. The last two tie on
        // health, and "b" goes before "C" because ids are compared without regard to case.
        BattleUnitDto[] worstFirst =
        [
            Corpse(Ada, 0) with
            {
                maxHealth = 900,
            },
            Unit(Ada, 0, UnitTypes.Spellbook) with
            {
                maxHealth = 500,
            },
            Unit(Ada, 0) with
            {
                id = "a",
                maxHealth = 10,
            },
            Unit(Ada, 0) with
            {
                id = "C",
            },
            Unit(Ada, 0) with
            {
                id = "b",
            },
        ];

        // The winner of each prefix is its last unit; the empty prefix must give false and null.
        for (var count = 0; count <= worstFirst.Length; count++)
        {
            Assert.Equal(count > 0, UnitTexts.TryGetCellTooltipUnit(worstFirst[..count], out var shown));
            Assert.Same(worstFirst[..count].LastOrDefault(), shown);
        }
    }
}
