/*
 * Ties the bounds in OutsideLimits to the largest data that honest play can produce, so that
 * lowering a bound or raising a game rule too far fails here. The constants work out those
 * extremes, and the helpers at the end write them as JSON: HonestUnit makes one wordy unit and
 * Battle strings many of them together. The first test compares sizes and counts with the bounds.
 * The other two push the same data through WireJson and ReplayParser, which shows that the bounds
 * also hold together when a real document meets several of them at once.
 */
using System.Text;
using Vaskara.Core.Contracts;
using Vaskara.Core.Replays;
using Vaskara.Core.Tests.Replays;

namespace Vaskara.Core.Tests.Contracts;

public sealed class OutsideLimitsTests
{
    // What the game's rules allow: three book levels of 20 units for each of two players, and their spellbooks.
    private const int BookLevels = 3;
    private const int UnitsPerLevel = 20;
    /// <summary>
    /// Two players with 3 levels of 20 units give 120, and the two spellbooks make 122.
    /// </summary>
    private const int HonestUnits = 2 * BookLevels * UnitsPerLevel + 2;

    // A round in which every unit takes its turn, each with an action and the toll of a lingering buff, both books
    // are upgraded through their levels, and its state.
    private const int RoundEvents = 2 * HonestUnits + 2 * (BookLevels - 1) + 1;

    // A blow and its number on each cell of a side, while two more resolutions overlap it.
    private const int CellsOfASide = 10;
    private const int OverlappingResolutions = 3;

    // A crowded server's room, and a long battle's replay.
    private const int CrowdedRoom = 60_000;
    private const int LongBattleFrames = 5_000;

    [Fact]
    public void Each_bound_sits_clearly_above_the_most_that_honest_play_reaches()
    {
        // The unit is read back into its record because its text is measured on the record, while
        // the battle and the room are measured as encoded bytes.
        var unit = WireJson.Read<BattleUnitDto>(HonestUnit("u"))!;
        var battle = Battle(HonestUnits);
        // A login carries a whole battle and a room carries a crowd, and both arrive as answers.
        // The larger of the two therefore sets the honest size that the bound on answer bytes must
        // clear.
        var loginBytes = Encoding.UTF8.GetByteCount($$"""{"token":"t","battle":{{battle}}}""");
        var room =
            $$"""{"users":[{{string.Join(',', Enumerable.Repeat("""{"id":"0123456789abcdef","username":"A player's name"}""", CrowdedRoom))}}]}""";

        (string Bound, long Limit, long Honest)[] rows =
        [
            ("units a battle keeps", OutsideLimits.KeptBattleUnits, HonestUnits),
            ("entries of a battle's list", OutsideLimits.BattleListEntries, HonestUnits),
            ("text of a unit", OutsideLimits.UnitTextCharacters, UnitText(unit)),
            ("bytes of an answer", OutsideLimits.AnswerBytes, Math.Max(loginBytes, Encoding.UTF8.GetByteCount(room))),
            ("bytes of an event", OutsideLimits.EventBytes, Encoding.UTF8.GetByteCount(battle)),
            ("records of an answer", OutsideLimits.AnswerRecords, 2L * CrowdedRoom),
            ("players of a room", OutsideLimits.RoomPlayers, CrowdedRoom),
            ("events held", OutsideLimits.HeldEvents, HonestUnits / 2),
            ("battle events held while its screen loads", OutsideLimits.HeldBattleEvents, RoundEvents),
            ("frames of a replay", OutsideLimits.ReplayFrames, LongBattleFrames),
            ("effects playing", OutsideLimits.PlayingEffects, CellsOfASide * 2 * OverlappingResolutions),
        ];

        // A clear margin: half as much again at the least.
        Assert.All(
            rows,
            row => Assert.True(row.Limit * 2 >= row.Honest * 3, $"{row.Bound}: {row.Limit} for {row.Honest}")
        );
        // The limits class states the honest unit count for itself, so this keeps its figure equal
        // to the one derived from the rules above.
        Assert.Equal(HonestUnits, OutsideLimits.HonestBattleUnits);
        // The units kept must cover an honest battle, yet not exceed what a single list may hold.
        Assert.InRange(OutsideLimits.KeptBattleUnits, HonestUnits, OutsideLimits.BattleListEntries);
        // The store for held events must have room for at least one event of the largest permitted
        // size.
        Assert.InRange(OutsideLimits.HeldEventBytes, OutsideLimits.EventBytes, long.MaxValue);
    }

    [Fact]
    public void A_battle_of_all_the_units_that_the_rules_allow_reads_as_a_login_an_event_and_a_replay()
    {
        var battle = Battle(HonestUnits);
        // Cuts out the bare unit list, from after the first opening bracket to before the last
        // closing one. This works because the units are the only list at the top level of the
        // battle, so the brackets inside the units fall between those two.
        var units = battle[(battle.IndexOf('[') + 1)..battle.LastIndexOf(']')];

        Assert.Equal(
            HonestUnits,
            WireJson.Read<AuthResponse>($$"""{"token":"t","battle":{{battle}}}""")!.battle!.units.Length
        );
        var queue = string.Join(',', Enumerable.Range(0, HonestUnits).Select(i => $"\"u{i}\""));
        // Joined from pieces instead of interpolated, so the closing braces of the JSON need no
        // escaping.
        var state =
            """{"type":"battle_state_changed","updatedUnits":["""
            + units
            + """],"battleState":{"queue":["""
            + queue
            + "]}}";
        Assert.Equal(HonestUnits, WireJson.Read<ServerEvent>(state)!.updatedUnits.Length);

        // One frame that changes all 122 units is the fullest a frame can honestly be.
        var replay = $$"""{"formatVersion":2,"frames":[{"changedUnits":[{{units}}]}]}""";
        Assert.True(ReplayParser.TryParseReplay(TestReplay.Gzip(replay), out var parsed, out var error), error);
        Assert.Equal(HonestUnits, parsed.frames[0].changedUnits.Length);
    }

    [Fact]
    public void A_replay_half_as_long_again_as_a_long_battle_of_all_its_units_opens()
    {
        // Built once and reused by the frames below, so thousands of turns do not each describe
        // their units anew.
        var units = Enumerable.Range(0, HonestUnits).Select(i => HonestUnit("u" + i)).ToArray();
        var queue = string.Join(',', Enumerable.Range(0, HonestUnits).Select(i => $"\"u{i}\""));

        // Each turn a blow: the unit that strikes and the one struck change, and the whole queue is recorded.
        string Turn(int sequence) =>
            $$$"""{"sequence":{{{sequence}}},"offsetMs":{{{sequence * 1000}}},"type":"battle_skill_resolved","actorUnitId":"u1","unitIds":["u2"],"skillCode":"skill_1","changedUnits":[{{{units[1]}}},{{{units[2]}}}],"state":{"round":{{{sequence / HonestUnits + 1}}},"activeUnitId":"u1","activeOwnerId":"owner","queue":[{{{queue}}}],"resources":[{"playerId":"a","health":300,"mana":30,"aether":2},{"playerId":"b","health":300,"mana":30,"aether":2}]}}""";
        // Numbering starts at 1 because frame 0, which introduces all the units, is put in front.
        // A turn's round is its sequence divided by 122, plus one: turn 121 is still in round 1
        // and turn 122 opens round 2.
        var frames = Enumerable
            .Range(1, LongBattleFrames * 3 / 2)
            .Select(Turn)
            .Prepend($$"""{"sequence":0,"changedUnits":[{{string.Join(',', units)}}]}""");
        var json = $$"""{"formatVersion":2,"frames":[{{string.Join(',', frames)}}]}""";

        // Its bytes, its text, its records and its frames all within their bounds.
        Assert.True(ReplayParser.TryParseReplay(TestReplay.Gzip(json), out var parsed, out var error), error);
        // 5,000 * 3 / 2 gives 7,500 turns, and the opening frame makes 7,501.
        Assert.Equal(LongBattleFrames * 3 / 2 + 1, parsed.frames.Length);
    }

    /// <summary>
    /// Units are named u0, u1 and so on. The queues in the tests above list the same names, so the
    /// two must change together.
    /// </summary>
    private static string Battle(int units) =>
        $$$"""{"id":"b","units":[{{{string.Join(',', Enumerable.Range(0, units).Select(i => HonestUnit("u" + i)))}}}]}""";

    /// <summary>A unit as wordy as the game's wordiest: four skills, two passives and three buffs, each described.</summary>
    private static string HonestUnit(string id)
    {
        // The same 160 characters serve as the description of skills, buffs and passives, so this
        // one length drives most of the size of a unit.
        var description = new string('d', 160);
        string Skill(int slot) =>
            $$$"""{"slot":{{{slot}}},"skill":{"code":"skill_{{{slot}}}","name":"A skill's name","description":"{{{description}}}","spriteKey":"skill_icon_{{{slot}}}","attackShape":"single","attackType":"melee","tags":["magic"],"buffs":[{"buff":{"code":"b","name":"A buff","description":"{{{description}}}"}}]}}""";
        string Buff(int turns) =>
            $$$"""{"buff":{"code":"buff_{{{turns}}}","name":"A buff's name","description":"{{{description}}}","spriteKey":"buff_icon"},"remainingTurns":{{{turns}}}}""";
        return $$$"""
            {"id":"{{{id}}}","battleId":"b","ownerId":"owner","unitType":"necromancer","cellIndex":3,"health":20,"maxHealth":20,
             "spriteKey":"necromancer","tags":["undead","caster"],
             "skills":[{{{string.Join(',', Enumerable.Range(1, 4).Select(Skill))}}}],
             "passives":[{"code":"p","name":"A passive","description":"{{{description}}}","hook":"consume_corpse_on_summon"},
                         {"code":"q","name":"Another","description":"{{{description}}}"}],
             "activeBuffs":[{{{string.Join(',', Enumerable.Range(1, 3).Select(Buff))}}}]}
            """;
    }

    /// <summary>
    /// Finds the text size by raising a threshold in steps of 100 until the unit no longer exceeds
    /// it. The result is thus rounded up: a unit with 2,345 characters would give 2,400. Rounding
    /// up makes the margin check slightly stricter, not looser.
    /// </summary>
    private static long UnitText(BattleUnitDto unit)
    {
        var most = 0;
        while (RecordTexts.Exceed(unit, most))
        {
            most += 100;
        }

        return most;
    }
}
