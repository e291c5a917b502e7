using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Tests;

/// <summary>
/// Seeded battles against the sparring opponent, by a player who tries random orders until one is accepted.
/// </summary>
public sealed class WholeBattleTests
{
    private const int Seeds = 16;
    private const int MostRounds = 200;
    private const int TriesPerTurn = 30;

    [Fact]
    public async Task Between_them_the_battles_show_every_event_and_skill_and_each_replay_agrees_with_its_events()
    {
        var battles = new List<WatchedBattle>();
        for (var seed = 0; seed < Seeds; seed++)
        {
            battles.Add(await FightAsync(seed, CheckReplayAsync));
        }

        await using var server = await StandInServer.StartAsync(ServerOptions.ForTests());
        using var reader = await new TestPlayer(server).JoinAsync("ada");
        var skills = reader.Auth.unitTemplates.SelectMany(unit => unit.skills).Select(slot => slot.skill!.code);
        var events = battles.SelectMany(battle => battle.Events).ToList();
        Assert.Empty(
            skills.Except(
                events.Where(pushed => pushed.type == "battle_skill_resolved").Select(pushed => pushed.skillCode)
            )
        );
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
        Assert.Contains(events, pushed => pushed is { type: "battle_unit_summoned", removedUnitId: not "" });
        Assert.Contains(events, pushed => pushed.winnerId == "warden");
        Assert.Contains(events, pushed => pushed.winnerId is not ("" or "warden"));
    }

    [Fact]
    public async Task The_same_seed_gives_the_same_battle()
    {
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
        var whims = new Random(seed);
        while (!battle.IsOver)
        {
            Assert.InRange(battle.State.round, 1, MostRounds);
            Assert.True(battle.Active.health > 0);
            if (battle.Active.ownerId == ada.Id)
            {
                await TakeTurnAsync(ada, battle, whims);
            }

            await battle.FollowAsync();
            Assert.All(
                battle.Units.Where(unit => unit.health > 0).CountBy(unit => (unit.ownerId, unit.cellIndex)),
                cell => Assert.Equal(1, cell.Value)
            );
            Assert.All(
                battle.State.resources,
                resources => Assert.True(resources is { health: >= 0, mana: >= 0, aether: >= 0 })
            );
        }

        battle.Events.Add(await ada.NextAsync());
        await afterwards(ada, battle);
        return battle;
    }

    private static async Task TakeTurnAsync(TestPlayer player, WatchedBattle battle, Random whims)
    {
        T Any<T>(IEnumerable<T> choices) => whims.GetItems(choices.ToArray(), 1)[0];

        var slots = battle.State.remainingSummons!.Where(slot => slot.ownerId == player.Id).ToList();
        var army = battle.Units.Count(unit => unit.ownerId == player.Id && unit.health > 0);
        for (var tries = 0; tries < TriesPerTurn; tries++)
        {
            var (slot, target) = (Any(slots), Any(battle.Units.OrderBy(unit => unit.id, StringComparer.Ordinal)));
            var summon = new SummonUnitRequest
            {
                slotIndex = slot.slotIndex,
                unitType = slot.unitCode,
                cellIndex = whims.Next(-1, 11),
            };
            var action = new BattleActionRequest
            {
                action = tries == 0 && army > 2 ? "upgrade_book" : Any(battle.Active.skills).skill!.code,
                targetOwnerId = target.ownerId,
                targetCellIndex = target.cellIndex,
                destinationCellIndex = whims.Next(-1, 30),
            };
            var summons =
                battle.Active.cellIndex == 0 && battle.Active.health > 100 && army < 6 && tries is > 0 and < 10;
            if (
                await (
                    summons
                        ? player.RefusalOfAsync("/api/battles/summon", summon)
                        : player.RefusalOfAsync("/api/battles/action", action)
                )
                is null
            )
            {
                return;
            }
        }

        await player.PostAsync("/api/battles/action", new BattleActionRequest { action = "skip" });
    }

    private static async Task CheckReplayAsync(TestPlayer player, WatchedBattle battle)
    {
        var summary = Assert.Single((await player.GetAsync<ReplayListResponse>("/api/replays")).replays);
        var file = await player.Http.GetByteArrayAsync($"/api/replays/{battle.Opening.id}");
        await using var json = new GZipStream(new MemoryStream(file), CompressionMode.Decompress);
        var replay = (await JsonSerializer.DeserializeAsync(json, WireJson.TypeInfo<ReplayPayloadDto>()))!;

        Assert.Equal(Convert.ToHexString(SHA256.HashData(file)), summary.payloadSha256);
        Assert.Equal(battle.State.resources.Single(resources => resources.health > 0).ownerId, summary.winnerId);
        Assert.Equal(
            (2, summary.winnerId, replay.durationMs),
            (replay.formatVersion, replay.frames[^1].winnerId, replay.frames[^1].offsetMs)
        );
        Assert.Equal(battle.Opening.state!.queue, replay.frames[0].state!.queue);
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

                health[unit.id] = unit.health;
            }
        }

        Assert.All(battle.Units, unit => Assert.Equal(unit.health, health[unit.id]));
    }
}
