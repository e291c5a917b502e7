/*
 * Holds the form, health, cell and buffs of one unit. The template sets full health, skills and
 * passives, and Become swaps it while the unit keeps its id, side and cell. After that, health
 * moves only through ChangeHealth, which keeps it between zero and the template's hp. At zero the
 * buffs go, but the unit stays in its side's list as a corpse until it is removed.
 */
using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Content;

namespace Vaskara.DevServer.Battles.Board;

/// <summary>A spellbook, a combatant or, once its health is gone, a corpse.</summary>
internal sealed class Unit
{
    private readonly List<Buff> buffs = [];

    public Unit(string id, Side side, UnitTemplateDto template, int cell)
    {
        (Id, Side, Cell) = (id, side, cell);
        Become(template);
    }

    public string Id { get; }
    public Side Side { get; }
    public UnitTemplateDto Template { get; private set; }
    public int Cell { get; set; }
    public int Health { get; private set; }

    public IReadOnlyList<Buff> Buffs => buffs;
    public IEnumerable<SkillDto> Skills => Template.skills.Select(slot => slot.skill!);
    public bool IsAlive => Health > 0;
    public bool IsHurt => Health < Template.hp;
    public bool IsSpellbook => Template.code == Codes.Spellbook;
    public bool IsLivingCombatant => IsAlive && !IsSpellbook;
    public bool IsUndead => Template.tags.Contains(Codes.UndeadTag);
    /// <summary>
    /// Never negative: a template gain of 5 with a modifier of -8 gives 0. A buff's stacks don't
    /// multiply its modifier.
    /// </summary>
    public int ManaGain => Math.Max(0, Template.manaGain + buffs.Sum(buff => buff.Kind.manaGainModifier));

    /// <summary>Takes a form at full health, with no buffs but those of its passives.</summary>
    [MemberNotNull(nameof(Template))]
    public void Become(UnitTemplateDto template)
    {
        Template = template;
        Health = template.hp;
        // Drops the former form's passive buffs too, before the new form's are added.
        buffs.Clear();
        buffs.AddRange(
            template
                .passives.SelectMany(passive => passive.buffs)
                .Select(granted => new Buff(granted.buff!, this, Buff.Lasting))
        );
    }

    /// <returns>The change that fitted between no health and full health.</returns>
    public int ChangeHealth(int amount)
    {
        // With 30 of 100 health, -50 becomes -30 and +90 becomes +70. Callers report this fitted
        // change, not the amount asked for.
        var change = Math.Clamp(amount, -Health, Template.hp - Health);
        Health += change;
        if (!IsAlive)
        {
            // Takes the lasting buffs of passives as well, so a corpse has none.
            buffs.Clear();
        }

        return change;
    }

    /// <summary>What is left of a skill's damage after this unit's buffs; a hit always hurts.</summary>
    public int DamageFrom(SkillDto skill, double damage) =>
        Math.Max(1, (int)Math.Round(buffs.Aggregate(damage, (left, buff) => left * buff.DamageFactor(skill))));

    public bool Has(string buffCode) => buffs.Exists(buff => buff.Kind.code == buffCode);

    /// <summary>
    /// Spellbooks and corpses take no buffs, and any buff already held may make the unit immune to
    /// others by code.
    /// </summary>
    public bool CanReceive(BuffDto kind) =>
        IsLivingCombatant && !buffs.Exists(buff => buff.Kind.immuneBuffCodes.Contains(kind.code));

    public void Receive(BuffDto kind, int turns, Unit source)
    {
        // A buff already held is renewed without asking CanReceive, and keeps the longer duration:
        // 2 turns left renewed with 3 gives 3, with 1 stays 2. A new one that the unit cannot
        // receive is dropped silently.
        if (buffs.Find(buff => buff.Kind == kind) is { } present)
        {
            present.Renew(turns);
        }
        else if (CanReceive(kind))
        {
            buffs.Add(new Buff(kind, source, turns));
        }
    }

    public void Lose(Predicate<Buff> which) => buffs.RemoveAll(which);

    /// <summary>
    /// The manaGain sent is the template's own figure; the buffs that alter ManaGain travel
    /// separately in activeBuffs.
    /// </summary>
    public BattleUnitDto ToDto(string battleId) =>
        new()
        {
            id = Id,
            battleId = battleId,
            ownerId = Side.Player.Id,
            unitType = Template.code,
            cellIndex = Cell,
            health = Health,
            maxHealth = Template.hp,
            speed = Template.speed,
            minDamage = Template.minDamage,
            maxDamage = Template.maxDamage,
            spriteKey = Template.spriteKey,
            healthGain = Template.healthGain,
            manaGain = Template.manaGain,
            aetherCost = Template.aetherCost,
            tags = Template.tags,
            skills = Template.skills,
            passives = Template.passives,
            activeBuffs = [.. buffs.Select(buff => buff.ToDto())],
            displayState = Has(Codes.Block) ? "block" : "",
        };
}
