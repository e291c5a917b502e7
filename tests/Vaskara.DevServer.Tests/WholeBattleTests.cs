/*
 * Plays whole battles from start to finish, each on a server of its own, and checks them from
 * several sides. FightAsync sets up the battle, lets RandomPlayer act on ada's turns and follows
 * the Warden's events on the others, checking the board after each step. It then hands the
 * finished battle to a callback while the server is still running, which CheckReplayAsync needs to
 * fetch the replay. The first test also looks at all battles together, to see that nothing in the
 * game went unused.
 */
using Vaskara.Core.Contracts;
using Vaskara.Core.Replays;

namespace Vaskara.DevServer.Tests;

/// <summary>Seeded battles between a <see cref="RandomPlayer"/> and the sparring opponent.</summary>
public sealed class WholeBattleTests
{
    /// <summary>
    /// The coverage checks depend on this number: with fewer battles, a rare skill or event may
    /// never turn up.
    /// </summary>
    private const int Seeds = 16;
    /// <summary>
    /// Keeps a battle that never ends from running forever.
    /// </summary>
    private const int MostRounds = 200;

    [Fact]
    public async Task Between_them_the_battles_show_every_event_and_skill_and_each_replay_agrees_with_its_events()
    {
        var battles = new List<WatchedBattle>();
        for (var seed = 0; seed < Seeds; seed++)
        {
            battles.Add(await FightAsync(seed, CheckReplayAsync));
        }

        // This server plays no battle; it is there to supply the unit templates that list the
        // skills.
        await using var server = await StandInServer.StartAsync(ServerOptions.ForTests());
        using var reader = await new TestPlayer(server).JoinAsync("ada");
        var skills = reader.Auth.unitTemplates.SelectMany(unit => unit.skills).Select(slot => slot.skill!.code);
        var events = battles.SelectMany(battle => battle.Events).ToList();
        // Takes the skills seen from those in the templates; whatever is left was never used in
        // any battle.
        Assert.Empty(
            skills.Except(
                events.Where(pushed => pushed.type == "battle_skill_resolved").Select(pushed => pushed.skillCode)
            )
        );
        // The list is exact and in ordinal order: a new event type that turns up in these battles
        // must be added here.
        Assert.Equal(
            [
                "battle_book_upgraded",
                "battle_ended",
                "battle_skill_resolved",
                "battle_state_changed",
                "battle_unit_damaged",
                "battle_unit_summoned",
                "battle_unit_upgraded",
            ],
            events.Select(pushed => pushed.type).Distinct().Order(StringComparer.Ordinal)
        );
        // A summon that removes a unit is one placed on a corpse.
        Assert.Contains(events, pushed => pushed is { type: "battle_unit_summoned", removedUnitId: not "" });
        Assert.Contains(events, pushed => pushed.winnerId == "warden");
        Assert.Contains(events, pushed => pushed.winnerId is not ("" or "warden"));
    }

    [Fact]
    public async Task The_same_seed_gives_the_same_battle()
    {
        // Each call starts a new server and a new RandomPlayer from the same seed, so any other
        // source of chance shows up as a difference.
        static async Task<string[]> StoryAsync(int seed) =>
            [
                .. (await FightAsync(seed, (_, _) => Task.CompletedTask)).Events.Select(pushed =>
                    $"{pushed.skillCode} {pushed.unit?.id} {pushed.unit?.health}"
                ),
            ];

        Assert.Equal(await StoryAsync(3), await StoryAsync(3));
    }

    private static async Task<WatchedBattle> FightAsync(int seed, Func<TestPlayer, WatchedBattle, Task> afterwards)
    {
        await using var server = await StandInServer.StartAsync(ServerOptions.ForTests() with { Seed = seed });
        using var ada = await new TestPlayer(server).JoinAsync("ada");
        await ada.PostAsync(
            "/api/battles/start",
            new StartBattleRequest { opponentId = "warden", asDefender = seed % 2 == 1 }
        );
        await ada.NextAsync("battle_started");
        await ada.OpenFirstBookAsync();
        var battle = await WatchedBattle.OpenAsync(ada);
        var randomPlayer = new RandomPlayer(ada, battle, new Random(seed));
        // ActAsync follows its own events, so each pass handles exactly one action, whoever's turn
        // it is.
        while (!battle.IsOver)
        {
            Assert.InRange(battle.State.round, 1, MostRounds);
            Assert.True(battle.Active.health > 0);
            await (battle.Active.ownerId == ada.Id ? randomPlayer.ActAsync() : battle.FollowAsync());
            // Corpses are left out, because a living unit may share a cell with one.
            Assert.All(
                battle.Units.Where(unit => unit.health > 0).CountBy(unit => (unit.ownerId, unit.cellIndex)),
                cell => Assert.Equal(1, cell.Value)
            );
            Assert.All(
                battle.State.resources,
                resources => Assert.True(resources is { health: >= 0, mana: >= 0, aether: >= 0 })
            );
        }

        // FollowAsync stops at the state that ends the battle, so the event after it is read here.
        // The replay is compared event by event and would otherwise be one ahead.
        battle.Events.Add(await ada.NextAsync());
        await afterwards(ada, battle);
        return battle;
    }

    private static async Task CheckReplayAsync(TestPlayer player, WatchedBattle battle)
    {
        var summary = Assert.Single((await player.GetAsync<ReplayListResponse>("/api/replays")).replays);
        var file = await player.Http.GetByteArrayAsync($"/api/replays/{battle.Opening.id}");

        Assert.True(ReplayParser.TryParseReplay(file, out var replay, out var error), error);
        Assert.True(ReplayChecksum.ChecksumMatches(file, summary.payloadSha256));
        // Nobody quits in these battles, so the winner is the one owner with health left; Single
        // fails if both or neither have any.
        Assert.Equal(battle.State.resources.Single(resources => resources.health > 0).ownerId, summary.winnerId);
        Assert.Equal(
            (2, summary.winnerId, replay.durationMs),
            (replay.formatVersion, replay.frames[^1].winnerId, replay.frames[^1].offsetMs)
        );
        Assert.Equal(battle.Opening.state!.queue, replay.frames[0].state!.queue);
        // Frame 0 holds the opening, so event n matches frame n + 1 when both are counted from 0.
        Assert.Equal(
            battle.Events.Select(pushed =>
                (pushed.type, pushed.skillCode, pushed.attacker?.id ?? "", pushed.unit?.id, pushed.removedUnitId)
            ),
            replay
                .frames.Skip(1)
                .Select(frame =>
                    (
                        frame.type,
                        frame.skillCode,
                        frame.actorUnitId,
                        frame.unitIds.FirstOrDefault(),
                        frame.removedUnitIds.SingleOrDefault("")
                    )
                )
        );

        // The statistics add up these effects, while the screen shows the difference between two records of a unit.
        var health = new Dictionary<string, int>();
        // Keeps the last health recorded for each unit. If a unit goes from 50 to 43, the effects
        // on it in that frame must add up to -7. A unit's first record has nothing to be compared
        // with.
        foreach (var frame in replay.frames)
        {
            foreach (var unit in frame.changedUnits)
            {
                if (
                    frame.type is "battle_skill_resolved" or "battle_unit_damaged"
                    && health.TryGetValue(unit.id, out var before)
                )
                {
                    Assert.Equal(
                        unit.health - before,
                        frame.unitEffects!.Where(effect => effect.unitId == unit.id).Sum(effect => effect.healthDelta)
                    );
                }

                // Updated for every type of frame, so that the next comparison starts from the
                // latest record.
                health[unit.id] = unit.health;
            }
        }

        Assert.All(battle.Units, unit => Assert.Equal(unit.health, health[unit.id]));
    }
}
