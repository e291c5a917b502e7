/*
 * Builds random replay payloads for property tests from the bottom up: generators of numbers, ids
 * and codes feed those of units, states and frames, and Any wraps the frames in a payload. Static
 * fields are initialised in the order they are written, so a generator has to stand below those it
 * uses; placed above them, it would capture null. CodeOf is a method and can stand anywhere.
 */
using System.Reflection;
using CsCheck;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Replays.Playback;

/// <summary>
/// Generates replays that parse but that no server would record. Few ids are used, so that they collide.
/// </summary>
internal static class NonsenseReplays
{
    /// <summary>
    /// About half the draws are small numbers around the usual range, and the rest are 900 or the
    /// extremes of int, where sums and differences overflow.
    /// </summary>
    private static readonly Gen<int> Number = Gen.OneOf(Gen.Int[-2, 12], Gen.OneOf(int.MinValue, int.MaxValue, 900));
    /// <summary>
    /// "a" and "A" differ only in case, which tests whether ids are compared the same way
    /// throughout.
    /// </summary>
    private static readonly Gen<string> UnitId = Gen.OneOf("a", "A", "b", "c", "d", "");
    private static readonly Gen<string> OwnerId = Gen.OneOf(Ada, Bea, "BEA", "stranger", "");

    /// <summary>
    /// Three numbers are drawn because three are used below, so the array size and the indexes must
    /// change together. An empty buff code gives a blank buff instead of going through Buff.
    /// </summary>
    private static readonly Gen<BattleUnitDto> AnyUnit = Gen.Select(
        UnitId,
        OwnerId,
        CodeOf(typeof(UnitTypes)),
        Number.Array[3],
        CodeOf(typeof(BuffCodes)).Array[0, 2],
        (id, owner, type, numbers, buffs) =>
            Unit(owner, numbers[0], type, numbers[1]) with
            {
                id = id,
                maxHealth = numbers[2],
                activeBuffs = [.. buffs.Select(code => code.Length > 0 ? Buff(code) : new())],
            }
    );

    /// <summary>
    /// At least one id is drawn, since the first becomes the active unit. The other 0 to 11 form
    /// the queue, which may repeat ids or name units that do not exist.
    /// </summary>
    private static readonly Gen<ReplayBattleStateDto> AnyState = Gen.Select(
        Number.Array[4],
        UnitId.Array[1, 12],
        OwnerId,
        CodeOf(typeof(ResourceCodes)),
        (numbers, ids, owner, resource) =>
            new ReplayBattleStateDto
            {
                round = numbers[0],
                turnStartedOffsetMs = numbers[1],
                activeUnitId = ids[0],
                activeOwnerId = owner,
                queue = ids[1..],
                resources = [new() { ownerId = owner, health = numbers[2] }],
                resourceChanges =
                [
                    new()
                    {
                        ownerId = owner,
                        resource = resource,
                        amount = numbers[3],
                        reason = "round",
                    },
                ],
            }
    );

    /// <summary>
    /// Half the frames are resolved skills outright, so that skill codes, actors and targets meet
    /// often. About 40% carry no state, and a frame may change and remove the same unit.
    /// </summary>
    private static readonly Gen<ReplayFrameDto> AnyFrame = Gen.Select(
        Number,
        Gen.OneOf(CodeOf(typeof(BattleEventTypes)), Gen.Const(BattleEventTypes.SkillResolved)),
        CodeOf(typeof(SkillCodes)),
        UnitId.Array[1, 4],
        UnitId.Array[0, 2],
        AnyUnit.Array[0, 4],
        AnyState.Null(0.4),
        OwnerId,
        (offset, type, skill, ids, removed, units, state, winner) =>
            new ReplayFrameDto
            {
                offsetMs = offset,
                type = type,
                skillCode = skill,
                actorUnitId = ids[0],
                unitIds = ids[1..],
                removedUnitIds = removed,
                changedUnits = units,
                state = state,
                winnerId = winner,
            }
    );

    /// <summary>
    /// Only formats 1 and 2 and at least one frame are drawn, because playback refuses format 3 and
    /// empty replays, and a refused payload would exercise nothing.
    /// </summary>
    public static Gen<ReplayPayloadDto> Any { get; } =
        Gen.Select(
            Gen.Int[1, 2],
            Number,
            AnyFrame.Array[1, 25],
            (format, duration, frames) =>
                new ReplayPayloadDto
                {
                    formatVersion = format,
                    durationMs = duration,
                    frames = frames,
                }
        );

    /// <summary>One of a class's constants, an unknown code, or none.</summary>
    private static Gen<string> CodeOf(Type codes) =>
        Gen.OneOf([
            .. codes
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(field => field.GetValue(null))
                .OfType<string>(),
            "unheard_of",
            "",
        ]);
}
