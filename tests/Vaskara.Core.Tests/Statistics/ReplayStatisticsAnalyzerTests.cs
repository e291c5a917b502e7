/*
 * Tests the figures that the analyzer draws from a replay: damage, healing and kills per unit
 * type, and resources per player. Replay puts an opening frame with four known units before the
 * frames of a test, which gives later effects and health changes an owner and a starting value.
 * Figures runs the analysis and flattens the rows to short texts without the zeros, so a
 * comparison also fails on any figure that should not be there.
 */
using Vaskara.Core.Contracts;
using Vaskara.Core.Statistics;

namespace Vaskara.Core.Tests.Statistics;

public sealed class ReplayStatisticsAnalyzerTests
{
    private const string Skill = "battle_skill_resolved";

    // A unit's id is also its type.
    private static readonly BattleUnitDto Mage = Unit("ann", "mage", 10);
    private static readonly BattleUnitDto Ally = Unit("ann", "ally", 10);
    private static readonly BattleUnitDto Ogre = Unit("bob", "ogre", 30);
    private static readonly BattleUnitDto Imp = Unit("bob", "imp", 20);

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(null)]
    public void Only_formats_one_and_two_are_analysed(int? format)
    {
        // A null format stands for a missing replay, which must be refused with the same message
        // as an unknown version.
        var replay = format is { } version ? new ReplayPayloadDto { formatVersion = version } : null;

        // ThrowsAny also accepts derived exceptions, such as ArgumentNullException.
        var refusal = Assert.ThrowsAny<ArgumentException>(() => ReplayStatisticsAnalyzer.Analyze(replay));

        Assert.Equal("Replay format is not supported.\nParameter name: replay", refusal.Message);
    }

    [Fact]
    public void The_given_players_come_first_and_every_fielded_type_has_a_row()
    {
        // Empty and null names are dropped, and "BOB" merges into "Bob", whose spelling is kept.
        // "idle" fields nothing but still gets an entry, and ann, who was not asked for, follows
        // the given players.
        var statistics = ReplayStatisticsAnalyzer.Analyze(Replay(2), "Bob", "", null, "BOB", "idle");

        Assert.Equal(
            ["Bob: ogre imp", "idle: ", "ann: mage ally"],
            statistics.Players.Select(player =>
                $"{player.PlayerId}: {string.Join(' ', player.UnitTypes.Select(row => row.UnitType))}"
            )
        );
    }

    [Fact]
    public void Recorded_effects_count_for_whichever_of_source_and_target_is_known()
    {
        // Ids match regardless of case, so "MAGE" is the mage, who deals 7 to the ogre and 1 to an
        // unknown target, 8 in all. The ogre keeps its row although its type changes here, and
        // "summoned" is known in the very frame that introduces it. The heal is marked as defeated
        // too but adds no kill.
        var frame = new ReplayFrameDto
        {
            changedUnits = [Unit("bob", "summoned", 1), Ogre with { unitType = "upgraded" }],
            removedUnitIds = ["imp"],
            unitEffects =
            [
                Effect("MAGE", "ogre", -7, defeated: true),
                Effect("mage", "ally", +5, defeated: true),
                Effect("mage", "nobody", -1),
                Effect("nobody", "summoned", -2),
            ],
        };
        // The imp was removed in the frame before, so the ally still takes 3 but no row gets the
        // damage dealt.
        var afterRemoval = new ReplayFrameDto { unitEffects = [Effect("imp", "ally", -3)] };

        Assert.Equal(
            ["mage dealt 8", "mage healed 5", "mage killed 1", "ally took 3", "ogre took 7", "summoned took 2"],
            Figures(2, frame, afterRemoval)
        );
    }

    /// <summary>
    /// In format 2 an empty list means that nothing happened, and only null leads to derivation. In
    /// format 1 an empty list on a skill frame counts as not recorded, while a battle_unit_damaged
    /// frame is not derived even from null.
    /// </summary>
    [Theory]
    [InlineData(1, Skill, "[]", true)]
    [InlineData(1, "battle_state_changed", "null", true)]
    [InlineData(1, "battle_unit_damaged", "null", false)]
    [InlineData(2, Skill, "null", true)]
    [InlineData(2, Skill, "[]", false)]
    public void Effects_that_were_not_recorded_are_derived_from_health(
        int format,
        string type,
        string effects,
        bool derived
    )
    {
        // Read from JSON so that null and an empty list reach the analyzer as the wire format
        // delivers them.
        var frame = WireJson.Read<ReplayFrameDto>($$"""{"unitEffects":{{effects}}}""")! with
        {
            type = type,
            actorUnitId = "mage",
            unitIds = ["OGRE", "imp", "summoned"],
            changedUnits =
            [
                Ogre with
                {
                    health = 0,
                },
                Imp with
                {
                    health = 12,
                },
                Ally with
                {
                    health = 9,
                },
                Unit("bob", "summoned", 1),
            ],
        };

        // The ogre falls from 30 to 0 and the imp from 20 to 12, so the mage deals 38 and kills
        // one. The ally loses 1, but unitIds does not list it, so nobody is credited. The summoned
        // unit has no earlier health to compare with and yields nothing.
        Assert.Equal(
            derived ? ["mage dealt 38", "mage killed 1", "ally took 1", "ogre took 30", "imp took 8"] : [],
            Figures(format, frame)
        );
    }

    [Theory]
    [InlineData("Skill", true)]
    [InlineData("round", false)]
    public void An_unlisted_ally_counts_as_healed_only_in_a_healing_frame(string reason, bool credited)
    {
        // No unitIds are given. The ally rises from 10 to 14, which is credited to the mage as 4
        // only if the health change has the skill reason; the ogre's rise from 30 to 39 is
        // credited in neither case.
        var frame = new ReplayFrameDto
        {
            type = Skill,
            actorUnitId = "mage",
            changedUnits = [Ally with { health = 14 }, Ogre with { health = 39 }],
            state = new() { resourceChanges = [Change("ann", "health", 1) with { reason = reason }] },
        };

        Assert.Equal(credited ? ["mage healed 4"] : [], Figures(1, frame));
    }

    [Fact]
    public void Resources_are_summed_by_their_sign()
    {
        // Gains and costs are kept apart and not netted: mana -5 and +2 give 5 spent and 2 gained.
        // Gold has no effect on the three checked resources, and neither "nobody" nor the empty
        // owner becomes a player.
        ResourceChangeDto[] changes =
        [
            Change("ann", "MANA", -5),
            Change("ANN", "mana", 2),
            Change("ann", "health", 3),
            Change("ann", "aether", -4),
            Change("ann", "gold", 7),
            Change("nobody", "mana", 0),
            Change("", "mana", 1),
        ];

        var statistics = ReplayStatisticsAnalyzer.Analyze(
            Replay(2, new ReplayFrameDto { state = new() { resourceChanges = changes } })
        );

        Assert.Equal(["ann", "bob"], statistics.Players.Select(player => player.PlayerId));
        Assert.True(statistics.ForPlayer("ann").ResourcesGained is { Health: 3, Mana: 2, Aether: 0 });
        Assert.True(statistics.ForPlayer("ann").ResourcesSpent is { Health: 0, Mana: 5, Aether: 4 });
    }

    [Fact]
    public void The_largest_recorded_amounts_add_up_without_wrapping()
    {
        // The magnitude of int.MinValue, 2147483648, does not fit in an int, so amounts must be
        // widened before the sign is dropped. Two of them make 4294967296.
        var changes = new[] { Change("ann", "mana", int.MinValue), Change("ann", "mana", int.MinValue) };
        var frame = new ReplayFrameDto
        {
            unitEffects = [Effect("mage", "ogre", int.MinValue), Effect("mage", "ally", int.MaxValue)],
            state = new() { resourceChanges = [.. changes, Change("ann", "health", int.MaxValue)] },
        };
        // Doubling the effects takes the sums past the range of int: healing is 2 × 2147483647 =
        // 4294967294.
        var twice = frame with { unitEffects = [.. frame.unitEffects, .. frame.unitEffects] };

        var statistics = ReplayStatisticsAnalyzer.Analyze(Replay(2, twice));

        Assert.Equal(4_294_967_296L, statistics.ForPlayer("ann").ResourcesSpent.Mana);
        Assert.Equal(int.MaxValue, statistics.ForPlayer("ann").ResourcesGained.Health);
        Assert.Equal(["mage dealt 4294967296", "mage healed 4294967294", "ogre took 4294967296"], Figures(2, twice));
    }

    private static BattleUnitDto Unit(string owner, string id, int health) =>
        new()
        {
            ownerId = owner,
            id = id,
            unitType = id,
            health = health,
        };

    /// <summary>
    /// A negative delta is damage, a positive one healing.
    /// </summary>
    private static ReplayUnitEffectDto Effect(string source, string target, int delta, bool defeated = false) =>
        new()
        {
            sourceUnitId = source,
            unitId = target,
            healthDelta = delta,
            defeated = defeated,
        };

    private static ResourceChangeDto Change(string owner, string resource, int amount) =>
        new()
        {
            ownerId = owner,
            resource = resource,
            amount = amount,
        };

    /// <summary>
    /// The opening frame must come first, since derived effects compare health with what an earlier
    /// frame showed.
    /// </summary>
    private static ReplayPayloadDto Replay(int format, params ReplayFrameDto[] frames) =>
        new() { formatVersion = format, frames = [new() { changedUnits = [Mage, Ally, Ogre, Imp] }, .. frames] };

    /// <summary>Every figure of every row that is not zero.</summary>
    private static string[] Figures(int format, params ReplayFrameDto[] frames) =>
        [
            .. from player in ReplayStatisticsAnalyzer.Analyze(Replay(format, frames)).Players
            from row in player.UnitTypes
            from figure in new[]
            {
                $"dealt {row.DamageDealt}",
                $"took {row.DamageTaken}",
                $"healed {row.HealingDone}",
                $"killed {row.Kills}",
            }
            where !figure.EndsWith(" 0", StringComparison.Ordinal)
            select $"{row.UnitType} {figure}",
        ];
}
