/*
 * Builds the two sides of a battle from the server's catalogue, for live battles and recorded ones
 * alike. Each type array is one side and its index is the cell; Deploy turns it into unit records
 * by way of Summon, which adds the stuns and the brain rot through Inflict. The records are made
 * once, in the constructor, and keep their ids; QueueFrom and Resources derive a turn order and
 * the players' resources from them. The game must be logged in, as the account supplies the
 * player's id.
 */
using Vaskara.Bench.Rig;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Core.Contracts;

namespace Vaskara.Bench.Scenarios;

/// <summary>
/// A full board: every unit type of the server's catalogue, in whole records as the server sends them. Four units are
/// stunned and four have brain rot.
/// </summary>
internal sealed class Armies
{
    /// <summary>
    /// The type arrays must hold one entry per cell, or the checks against this count fail.
    /// </summary>
    public const int UnitCount = 2 * BattleCells.CellCount;
    /// <summary>
    /// Two cells on each of the two sides, as chosen in Summon: 6 and 9 here, 2 and 7 for the brain
    /// rot. Change them together.
    /// </summary>
    public const int StunnedCount = 4;
    public const int RottingCount = 4;

    private static readonly string[] OwnTypes =
    [
        "spellbook",
        "priest",
        "saintess",
        "archer",
        "mage",
        "archer",
        "soldier",
        "armored_soldier",
        "soldier",
        "skeleton",
    ];

    private static readonly string[] EnemyTypes =
    [
        "spellbook",
        "necromancer",
        "priest",
        "skeleton_archer",
        "mage",
        "skeleton_archer",
        "mummy",
        "skeleton",
        "mummy",
        "armored_soldier",
    ];

    private readonly IReadOnlyCollection<UnitTemplateDto> templates;

    public Armies(WindowedGame game)
    {
        var account = game.Services.Account;
        templates = game.Services.Catalogue.UnitTemplates;
        Player = new BattleParticipantDto { id = account.CurrentUserId, username = account.CurrentUsername };
        // Comes last, for Deploy reads templates and Player. The spread runs the lazy queries once
        // and keeps the result, which matters because each run would draw new ids.
        Units = [.. Deploy(Player, OwnTypes), .. Deploy(Enemy, EnemyTypes)];
    }

    public string BattleId { get; } = NewId();

    public BattleParticipantDto Player { get; }

    public BattleParticipantDto Enemy { get; } = new() { id = NewId(), username = "Opponent" };

    /// <summary>The player's by cell, then the enemy's.</summary>
    public IReadOnlyList<BattleUnitDto> Units { get; }

    public PlayerResourcesDto[] Resources =>
        [
            .. Units
                .Where(unit => unit.IsSpellbookUnit())
                .Select(book => new PlayerResourcesDto
                {
                    ownerId = book.ownerId,
                    health = book.health,
                    mana = 60,
                    aether = 4,
                }),
        ];

    /// <summary>The ids of all units, beginning with one of them.</summary>
    public string[] QueueFrom(int unitIndex) =>
        [.. Units.Skip(unitIndex).Concat(Units.Take(unitIndex)).Select(unit => unit.id)];

    private static string NewId() => Guid.NewGuid().ToString();

    /// <summary>
    /// Single throws if the catalogue lacks a type's code or has it twice, so an unsuitable
    /// catalogue fails here and not in a figure.
    /// </summary>
    private IEnumerable<BattleUnitDto> Deploy(BattleParticipantDto owner, string[] types) =>
        types.Select((type, cell) => Summon(templates.Single(template => template.code == type), owner, cell));

    /// <summary>
    /// Units begin wounded: an hp of 40 gives 40 * 3 / 4 = 30. The order matters, for 3 / 4 alone
    /// is 0 in whole numbers.
    /// </summary>
    private BattleUnitDto Summon(UnitTemplateDto template, BattleParticipantDto owner, int cell) =>
        new()
        {
            id = NewId(),
            battleId = BattleId,
            ownerId = owner.id,
            unitType = template.code,
            cellIndex = cell,
            health = template.hp * 3 / 4,
            maxHealth = template.hp,
            speed = template.speed,
            minDamage = template.minDamage,
            maxDamage = template.maxDamage,
            spriteKey = template.spriteKey,
            healthGain = template.healthGain,
            manaGain = template.manaGain,
            aetherCost = template.aetherCost,
            tags = template.tags,
            skills = template.skills,
            passives = template.passives,
            activeBuffs = cell switch
            {
                6 or 9 => [Inflict(BuffCodes.StunBuffCode)],
                2 or 7 => [Inflict(BuffCodes.BrainRotBuffCode)],
                _ => [],
            },
        };

    /// <summary>
    /// The buff's definition is taken from the first skill in the catalogue that applies it,
    /// whichever unit has that skill; First throws if there is none.
    /// </summary>
    private ActiveBuffDto Inflict(string buffCode) =>
        new()
        {
            buff = templates
                .SelectMany(template => template.skills)
                .SelectMany(slot => slot.skill!.buffs)
                .Select(applied => applied.buff!)
                .First(buff => buff.code == buffCode),
            remainingTurns = 2,
            stackCount = 1,
        };
}
