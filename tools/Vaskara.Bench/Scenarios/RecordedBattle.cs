/*
 * Simulates a battle with seeded dice and records it as a replay, which can be played from memory
 * or saved as a compressed file. The constructor builds the frames strictly in order, since each
 * Attack picks from the units array and Strike writes the changed records back into it for the
 * next. That array is a private copy; Armies keeps the starting records, which the first and last
 * frames show.
 */
using System.IO.Compression;
using System.Text.Json;
using Vaskara.Client.Battle.Model;
using Vaskara.Core.Contracts;
using Vaskara.Core.Replays;

namespace Vaskara.Bench.Scenarios;

/// <summary>
/// A made-up replay of any length. The units take turns at their own attacks; each frame holds the whole records of the
/// units that were hit, and a state. Nobody dies, and the last frame puts the board back as it began.
/// </summary>
internal sealed class RecordedBattle
{
    private const int FormatVersion = 2;
    private const int MillisecondsPerTurn = 2000;
    private const int TargetsOfAnAreaAttack = 3;

    private readonly Armies armies;
    private readonly Random dice;
    private readonly BattleUnitDto[] units;

    /// <summary>
    /// Needs at least 2 frames, the opening and the end. With 50, last is 49 and Range(1, 48)
    /// yields the attacks between; with 1, the count of -1 would throw.
    /// </summary>
    public RecordedBattle(Armies armies, int frameCount, int seed = 0)
    {
        (this.armies, dice, units) = (armies, new Random(seed), [.. armies.Units]);
        var last = frameCount - 1;
        Replay = new ReplayPayloadDto
        {
            formatVersion = FormatVersion,
            durationMs = last * MillisecondsPerTurn,
            frames =
            [
                Frame(0, BattleEventTypes.BooksRevealed, [.. armies.Units]),
                .. Enumerable.Range(1, last - 1).Select(Attack),
                Frame(last, BattleEventTypes.Ended, [.. armies.Units]) with
                {
                    winnerId = armies.Player.id,
                },
            ],
        };
        Summary = new ReplaySummaryDto
        {
            battleId = armies.BattleId,
            player1 = armies.Player,
            player2 = armies.Enemy,
        };
    }

    public ReplayPayloadDto Replay { get; }

    public ReplaySummaryDto Summary { get; }

    /// <summary>
    /// Leaves the file for the caller to delete.
    /// </summary>
    public LocalReplayFile SaveIn(string folder)
    {
        var name = $"{Guid.NewGuid()}.replay.gz";
        var path = Path.Combine(folder, name);
        // The block closes the stream before the checksum is taken, as gzip writes its last bytes
        // only then. Those hold the unpacked length, which ReplayOpen reads to size its buffer.
        using (var gzip = new GZipStream(File.Create(path), CompressionLevel.Optimal))
        {
            JsonSerializer.Serialize(gzip, Replay, WireJson.TypeInfo<ReplayPayloadDto>());
        }

        return new LocalReplayFile(path, name, ReplayChecksum.ComputeSha256(File.ReadAllBytes(path)), false, Summary);
    }

    /// <summary>
    /// Attack aims at random enemies, so the skills listed here are left out of its draw. Each unit
    /// type needs at least one other, because GetItems throws on an empty choice.
    /// </summary>
    private static bool NeedsNoSpecialTarget(SkillDto skill) =>
        skill.code is not (SkillCodes.Move or SkillCodes.RestInPeace or SkillCodes.AnimateDead or SkillCodes.Block);

    private ReplayFrameDto Attack(int sequence)
    {
        // Attacks begin at frame 1, hence the - 1: that one belongs to unit 0, which frame 0 named
        // as active.
        var actor = units[(sequence - 1) % units.Length];
        var skill = dice.GetItems([.. actor.skills.Select(slot => slot.skill!).Where(NeedsNoSpecialTarget)], 1)[0];
        // Spellbooks are never hit, which keeps the fixed health in armies.Resources true for
        // every frame.
        var enemies = Array.FindAll(units, unit => unit.ownerId != actor.ownerId && !unit.IsSpellbookUnit());
        dice.Shuffle(enemies);
        var targets = enemies[..(skill.attackShape == "single" ? 1 : TargetsOfAnAreaAttack)];
        // Strike returns new records, so targets still holds the health from before the blow and
        // the deltas can be taken from the pair.
        var struck = Array.ConvertAll(targets, Strike);

        return Frame(sequence, BattleEventTypes.SkillResolved, struck) with
        {
            actorUnitId = actor.id,
            skillCode = skill.code,
            unitIds = [.. struck.Select(unit => unit.id)],
            unitEffects =
            [
                .. targets.Zip(
                    struck,
                    (before, after) =>
                        new ReplayUnitEffectDto
                        {
                            unitId = after.id,
                            sourceUnitId = actor.id,
                            healthDelta = after.health - before.health,
                        }
                ),
            ],
        };
    }

    /// <summary>A unit that the blow would kill is healed instead.</summary>
    private BattleUnitDto Strike(BattleUnitDto unit)
    {
        // Next excludes its upper bound, so a blow takes 1 to 8. At health 5 of 40, a blow of 3
        // leaves 2, while one of 5 leaves 0 and so heals to 40, a delta of +35.
        var left = unit.health - dice.Next(1, 9);
        // The unit must be the current record: IndexOf gives -1 for one already replaced, and the
        // array access would throw.
        return units[Array.IndexOf(units, unit)] = unit with { health = left > 0 ? left : unit.maxHealth };
    }

    private ReplayFrameDto Frame(int sequence, string type, BattleUnitDto[] changedUnits)
    {
        // The state is that after the event, so it names the next to act: with 20 units, frame 19
        // has unit 19 in round 1, and frame 20 has unit 0 in round 2.
        var next = sequence % units.Length;
        return new ReplayFrameDto
        {
            sequence = sequence,
            offsetMs = sequence * MillisecondsPerTurn,
            type = type,
            changedUnits = changedUnits,
            unitEffects = [],
            state = new ReplayBattleStateDto
            {
                round = 1 + sequence / units.Length,
                activeUnitId = units[next].id,
                activeOwnerId = units[next].ownerId,
                turnStartedOffsetMs = sequence * MillisecondsPerTurn,
                queue = armies.QueueFrom(next),
                resources = armies.Resources,
            },
        };
    }
}
