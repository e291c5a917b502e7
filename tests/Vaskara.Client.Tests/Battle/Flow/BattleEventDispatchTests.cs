/*
 * Pushes server events into a running game and checks what each leaves behind: lines in the combat
 * log, units on the board, the turn and the effects. Sound events stand in a table that one theory
 * runs through. Other tests push events that must be dropped whole, because a payload is missing,
 * the type is unknown or a bound in OutsideLimits is passed. The battle opens on the turn of Ada's
 * mage, and the pushed states hand it to Bea's soldier, so IsOwnActiveUnit tells whether the state
 * of an event was taken.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleEvents;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Flow;

public sealed class BattleEventDispatchTests
{
    /// <summary>
    /// Events carry a unit's new health, not the change, so the amounts expected below are
    /// differences from these records: the mage at 26 was healed by 26 - 20 = 6.
    /// </summary>
    private static readonly BattleUnitDto Mage = Unit(Ada, 4, "mage", health: 20);
    /// <summary>
    /// Starts with 30 health, so a record with 0 reads as 30 damage and one with 13 as 17.
    /// </summary>
    private static readonly BattleUnitDto Soldier = Unit(Bea, 7);
    /// <summary>
    /// Lies on cell 8, where the cases put the summoned skeleton and the raised archer.
    /// </summary>
    private static readonly BattleUnitDto DeadArcher = Corpse(Bea, 8, "archer");

    /// <summary>
    /// Two megabytes of a server's message, and what is kept of it: 500 characters, four line breaks.
    /// </summary>
    private static readonly string Flood = string.Concat(Enumerable.Repeat("spam\n", 400_000));
    /// <summary>
    /// 4 × 5 + 96 × 5 = 500 characters, with the ellipsis on top. From the fifth on, line breaks
    /// have become spaces.
    /// </summary>
    private static readonly string FloodAsKept =
        string.Concat(Enumerable.Repeat("spam\n", 4)) + string.Concat(Enumerable.Repeat("spam ", 96)) + "…";

    /// <summary>
    /// An event, the lines that it logs, and the units that are on the board once its effects are over.
    /// </summary>
    private static readonly Dictionary<string, (ServerEvent Event, string[] Log, string Board)> Cases = new()
    {
        ["summon on a corpse"] = (
            new()
            {
                type = BattleEventTypes.UnitSummoned,
                unit = Unit(Bea, 8, "skeleton"),
                removedUnitId = DeadArcher.id,
                message = "It was cheap.",
            },
            ["Bea summoned Skeleton. It was cheap."],
            "mage skeleton soldier"
        ),
        ["upgrade"] = (
            new() { type = BattleEventTypes.UnitUpgraded, unit = Unit(Bea, 7, "armored_soldier") },
            ["Bea upgraded Soldier to Armored Soldier."],
            "archer armored_soldier mage"
        ),
        ["book upgrade"] = (new() { type = BattleEventTypes.BookUpgraded }, ["Book upgraded."], "archer mage soldier"),
        ["summon with a flood"] = (
            new()
            {
                type = BattleEventTypes.UnitSummoned,
                unit = Unit(Bea, 8, "skeleton"),
                removedUnitId = DeadArcher.id,
                message = Flood,
            },
            ["Bea summoned Skeleton. " + FloodAsKept],
            "mage skeleton soldier"
        ),
        ["book upgrade with a flood"] = (
            new() { type = BattleEventTypes.BookUpgraded, message = Flood },
            [FloodAsKept],
            "archer mage soldier"
        ),
        ["killing blow"] = (
            Resolved(Mage, SkillCodes.Fireball, Soldier with { health = 0 }),
            ["Mage used Fireball on Soldier (30 damage).", "Soldier died."],
            "archer mage soldier"
        ),
        ["healing oneself"] = (
            Resolved(Mage with { health = 26 }, "lesser_heal", Mage with { health = 26 }),
            ["Mage used Lesser heal on Mage (6 healing)."],
            "archer mage soldier"
        ),
        ["damage without an attacker"] = (
            new() { type = BattleEventTypes.UnitDamaged, unit = Soldier with { health = 0 } },
            ["Soldier died."],
            "archer mage soldier"
        ),
        ["move"] = (Resolved(Mage, SkillCodes.Move), ["Mage used Move."], "archer mage soldier"),
        ["cleansing"] = (
            Resolved(Mage, SkillCodes.CleansingCircle, Mage),
            ["Mage used Cleansing circle."],
            "archer mage soldier"
        ),
        ["animate dead"] = (
            Resolved(Mage, SkillCodes.AnimateDead, DeadArcher) with
            {
                removedUnitId = DeadArcher.id,
                updatedUnits = [Soldier, Unit(Ada, 8, "skeleton_archer")],
            },
            ["Mage animated Archer as Skeleton Archer."],
            "mage skeleton_archer soldier"
        ),
        ["rest in peace"] = (
            Resolved(Mage, SkillCodes.RestInPeace, DeadArcher) with
            {
                removedUnitId = DeadArcher.id,
            },
            ["Mage used Rest in Peace on Archer, restoring 7 spellbook health."],
            "mage soldier"
        ),
    };

    /// <summary>
    /// Hands only the names to the theory, so that each case runs and is reported under a readable
    /// name; the test looks up the rest.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void An_event_is_logged_changes_the_board_and_passes_the_turn(string name)
    {
        var (pushed, log, board) = Cases[name];
        using var game = TestGame.InBattle(Mage, Soldier, DeadArcher);

        // The copy adds the soldier's turn to each case, so the passing of the turn is checked
        // whatever the event does. The shared entry in the table keeps its own state.
        game.Push(pushed with { battleState = TurnOf(Soldier).battleState });
        // Three seconds let the effects run out, after which units that were removed or replaced
        // must be gone from the board.
        game.Advance(3, frameSeconds: 0.1);

        // The first line of the log is not one of those expected from the event.
        Assert.Equal(log, game.CombatLog.Skip(1));
        // Names are compared in sorted order, so the board text of a new case has to list its
        // types alphabetically. A unit that was killed still counts, since its corpse keeps its
        // object.
        Assert.Equal(board.Split(' ').Select(type => $"{type} Unit"), UnitObjectNames(game).Order());
        Assert.True(game.Shows("Enemy turn"));
    }

    [Theory]
    [InlineData(BattleEventTypes.SkillResolved)]
    [InlineData(BattleEventTypes.UnitSummoned)]
    [InlineData(BattleEventTypes.UnitUpgraded)]
    [InlineData(BattleEventTypes.Started)]
    [InlineData("Battle_State_Changed")]
    public void An_event_that_is_unknown_or_lacks_its_payload_is_dropped_with_its_state(string type)
    {
        using var game = TestGame.InBattle(Mage);

        // The event also brings a sound state and a sound unit, and neither may be applied: the
        // turn stays with the mage and no soldier appears. "Battle_State_Changed" differs from the
        // known type only in its capitals, so types are matched by case.
        game.Push(TurnOf(Soldier) with { type = type, updatedUnits = [Soldier] });

        Assert.True(game.Battle.IsOwnActiveUnit());
        Assert.Equal(["mage Unit"], UnitObjectNames(game));
    }

    [Fact]
    public void A_summon_past_what_a_battle_holds_is_logged_and_dropped_with_its_event_and_one_onto_a_corpse_is_not()
    {
        // Together with the mage these fill the battle exactly to its bound. They share a cell but
        // need ids of their own to count as separate units.
        var corpses = Enumerable
            .Range(1, OutsideLimits.KeptBattleUnits - 1)
            .Select(i => DeadArcher with { id = $"dead{i}" });
        using var game = TestGame.InBattle([Mage, .. corpses]);
        var summon = TurnOf(Soldier) with { type = BattleEventTypes.UnitSummoned, unit = Unit(Bea, 9, "skeleton") };

        game.Push(summon);

        // The turn has not passed, so the state went with the refused summon.
        Assert.True(game.Battle.IsOwnActiveUnit());
        Assert.DoesNotContain(UnitObjectNames(game), name => name.StartsWith("skeleton", StringComparison.Ordinal));
        Assert.Contains(game.Log.Lines, line => line.Contains("A unit was dropped", StringComparison.Ordinal));

        // The same summon now names a corpse to remove. That frees a place, and the count ends at
        // the bound again instead of one above it.
        game.Push(summon with { removedUnitId = "dead1" });

        Assert.Equal("Bea summoned Skeleton.", game.CombatLog.Last());
        Assert.Equal(OutsideLimits.KeptBattleUnits, game.Battle.Units.BattleUnits.Count);
    }

    [Fact]
    public void A_unit_whose_record_holds_more_text_than_any_unit_is_neither_summoned_nor_kept()
    {
        using var game = TestGame.InBattle(Mage, Soldier);
        // The description alone takes up the length given, so at the full bound the unit's other
        // texts push the record over it.
        UnitSkillSlotDto[] Wordy(int length) =>
            [new() { slot = 0, skill = Skill("x") with { description = new('w', length) } }];
        var summon = TurnOf(Soldier) with { type = BattleEventTypes.UnitSummoned };

        game.Push(
            summon with
            {
                unit = Unit(Bea, 9, "skeleton") with { skills = Wordy(OutsideLimits.UnitTextCharacters) },
            }
        );
        // An update is refused like a summon, but the unit it names stays on the board with its
        // old record, as the unchanged health shows.
        game.Push(
            TurnOf(Soldier) with
            {
                updatedUnits = [Soldier with { health = 1, skills = Wordy(OutsideLimits.UnitTextCharacters) }],
            }
        );

        Assert.Equal(["mage Unit", "soldier Unit"], UnitObjectNames(game).Order());
        Assert.True(game.Battle.Units.TryGetBattleUnit(Soldier.id, out var kept) && kept.health == Soldier.health);
        // One line for each of the two pushes.
        Assert.Equal(2, game.Log.Lines.Count(line => line.Contains("A unit was dropped", StringComparison.Ordinal)));

        // The same kind of skill at half the length is accepted, so it was the amount of text that
        // kept the others out.
        game.Push(
            summon with
            {
                unit = Unit(Bea, 9, "skeleton") with { skills = Wordy(OutsideLimits.UnitTextCharacters / 2) },
            }
        );

        Assert.Equal("Bea summoned Skeleton.", game.CombatLog.Last());
    }

    [Theory]
    [InlineData("""{"type":"battle_state_changed","updatedUnits":[#],"battleState":{"activeUnitId":"bea7"}}""", "{}")]
    [InlineData("""{"type":"battle_state_changed","battleState":{"activeUnitId":"bea7","queue":[#]}}""", "\"bea7\"")]
    [InlineData("""{"type":"battle_skill_resolved","units":[#],"battleState":{"activeUnitId":"bea7"}}""", "{}")]
    public void An_event_with_a_list_longer_than_a_battle_holds_is_logged_and_dropped(string template, string entry)
    {
        using var game = TestGame.InBattle(Mage, Soldier);
        // One entry more than the bound, the shortest list that must be refused.
        var entries = string.Join(',', Enumerable.Repeat(entry, OutsideLimits.BattleListEntries + 1));

        // Sent as raw text because the bound applies while the event is being read, before there
        // is an object to inspect.
        game.Server.PushRaw(template.Replace("#", entries, StringComparison.Ordinal));
        game.Push(new ServerEvent { type = BattleEventTypes.BookUpgraded, message = "Still listening." });

        Assert.True(game.Shows("Still listening."));
        // Each template names bea7 as the active unit. The turn is still the player's own, so
        // nothing of the event was used.
        Assert.True(game.Battle.IsOwnActiveUnit());
        Assert.Contains(
            game.Log.Lines,
            line => line.StartsWith("An event that could not be read", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Damage_shows_when_the_projectile_lands_and_healing_at_once()
    {
        using var game = TestGame.InBattle(Mage, Soldier);

        // The soldier falls from 30 to 13, which shows as -17, and the mage rises from 20 to 24,
        // which shows as +4.
        game.Push(Resolved(Mage, SkillCodes.Fireball, Soldier with { health = 13 }, Mage with { health = 24 }));

        Assert.Contains("+4", game.VisibleTexts);
        // The number must still be missing at 0.85 seconds and be there at 0.95, so a change to
        // the projectile's flight time has to keep the landing between the two.
        game.Advance(0.85);
        Assert.DoesNotContain("-17", game.VisibleTexts);
        game.Advance(0.1);
        Assert.Contains("-17", game.VisibleTexts);
    }

    [Fact]
    public void A_flood_of_blows_shows_no_more_effects_at_once_than_its_bound_and_still_applies_every_blow()
    {
        using var game = TestGame.InBattle(Mage, Soldier with { health = 1_000 });
        // Each blow takes one point from 1,000, so the bound has to stay below 950 for the soldier
        // to live through them all.
        var blows = OutsideLimits.PlayingEffects + 50;

        // All blows go in with one push, so no time passes in which a projectile could land and
        // make room for another.
        game.Push([
            .. Enumerable
                .Range(1, blows)
                .Select(i => Resolved(Mage, SkillCodes.Fireball, Soldier with { health = 1_000 - i })),
        ]);

        Assert.Equal(OutsideLimits.PlayingEffects, game.FindAll("fireball Projectile").Count);
        Assert.Equal("Mage used Fireball on Soldier (1 damage).", game.CombatLog.Last());
        // Blows beyond the bound lose only their effect: the health still falls by one for each of
        // them.
        Assert.Equal(1_000 - blows, game.Battle.Units.BattleUnits.Single(unit => unit.id == Soldier.id).health);

        // Once they have landed, the next blow shows again.
        game.Advance(2);
        Assert.Empty(game.FindAll("fireball Projectile"));
        game.Push(Resolved(Mage, SkillCodes.Fireball, Soldier with { health = 1 }));
        Assert.Single(game.FindAll("fireball Projectile"));
    }

    [Fact]
    public void A_new_state_ends_the_block_of_its_active_unit_and_logs_the_rounds_gains()
    {
        // Carries two buffs, so that the test can tell ending the block from clearing them all.
        var blocking = Soldier with { activeBuffs = [Buff("block"), Buff("stun")], displayState = "block" };
        using var game = TestGame.InBattle(Mage, blocking);
        var turn = TurnOf(Soldier);
        // The gains belong to the state, so they are set on it before the push. The reason "round"
        // is what the wording of the logged line rests on.
        turn.battleState!.resourceChanges =
        [
            new()
            {
                ownerId = Bea,
                resource = "mana",
                amount = 2,
                reason = "round",
            },
        ];

        game.Push(turn);

        // The soldier became active with this very state, and only his block ended; the stun
        // stays.
        Assert.Equal(["stun"], game.Battle.ActiveUnit!.activeBuffs.Select(active => active.buff!.code));
        Assert.True(game.Shows("Bea gained 2 mana at the beginning of the round."));
    }

    /// <summary>
    /// Reads the direct children of both grids and keeps those named as units, corpses included.
    /// They come side by side in the order of the enum, so callers that compare several names sort
    /// them first.
    /// </summary>
    private static IEnumerable<string> UnitObjectNames(TestGame game) =>
        Enum.GetValues<BattleSide>()
            .SelectMany(side => game.Grid(side).Node.Children)
            .Select(node => node.Name)
            .Where(name => name.EndsWith(" Unit", StringComparison.Ordinal));
}
