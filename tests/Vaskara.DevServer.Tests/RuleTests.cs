/*
 * Pins down the battle rules one by one, through orders sent to the server and the events that
 * come back. Most tests start with DuelAsync, bring the wanted unit to its turn with SkipToAsync,
 * act, and then read the result from the event or from duel.Battle, the state as the watching
 * client knows it. Some log in afresh instead, to see the state the server itself holds. Time
 * passes only when a test advances the fake clock.
 */
using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Tests;

public sealed class RuleTests : ServerTest
{
    [Fact]
    public async Task A_summon_is_paid_in_health_and_joins_the_next_round_by_its_speed()
    {
        var (duel, ada, bob) = await DuelAsync("soldier", "archer");

        await duel.SummonAsync(ada, "soldier", 7);
        var paid = Assert.Single(duel.Battle.State.resourceChanges);
        Assert.Equal((ada.Id, "health", -30), (paid.ownerId, paid.resource, paid.amount));
        await duel.SummonAsync(bob, "archer", 1);

        // Each side's one order was a summon, and that used up both turns of round 1.
        Assert.Equal(2, duel.Battle.State.round);
        // The archer was summoned after the soldier but stands before it in the queue, so the
        // order of summoning does not decide.
        Assert.Equal(
            [duel.Unit(ada, 0).id, duel.Unit(bob, 0).id, duel.Unit(bob, 1).id, duel.Unit(ada, 7).id],
            duel.Battle.State.queue
        );
        Assert.Equal(
            new()
            {
                ownerId = ada.Id,
                health = 272,
                mana = 36,
                aether = 3,
            },
            duel.Battle.ResourcesOf(ada)
        );
        Assert.Equal(3, duel.Battle.State.remainingSummons![0].remaining);
    }

    [Fact]
    public async Task Illegal_orders_are_refused_in_words_and_change_nothing()
    {
        var (duel, ada, bob) = await DuelAsync("soldier");
        await duel.SummonAsync(ada, "soldier", 7);
        await duel.SkipToAsync(ada, 0);

        Assert.Equal(
            "It is not your turn.",
            await bob.RefusalOfAsync("/api/battles/action", new BattleActionRequest { action = "skip" })
        );
        // From here on the orders are ada's, whose unit on cell 0 is active; a refusal does not
        // end the turn, so one turn serves for all of them.
        Assert.Equal("The Spellbook does not have that skill.", await duel.TryAsync("fireball", bob, 0));
        Assert.Equal("That cell is not on the battlefield.", await duel.TryAsync("magic_missile", bob, 10));
        // The target is ada's own soldier, so the cell is occupied but holds no enemy.
        Assert.Equal("There is no enemy within reach on that cell.", await duel.TryAsync("magic_missile", ada, 7));
        Assert.Equal("The combatant cannot move to that cell.", await duel.TryAsync("move", ada, 7, 0));
        Assert.Equal("Not enough aether. Requires 4.", await duel.TryAsync("upgrade_book"));
        Assert.Equal(
            "That cell is occupied.",
            await ada.RefusalOfAsync("/api/battles/summon", duel.Summon("soldier", 7))
        );
        Assert.Equal(
            "A combatant cannot stand on that cell.",
            await ada.RefusalOfAsync("/api/battles/summon", duel.Summon("soldier", 0))
        );
        // The slot holds a soldier while the request names a mage; the two must agree.
        Assert.Equal(
            "That unit is not in that slot of your book.",
            await ada.RefusalOfAsync("/api/battles/summon", duel.Summon("soldier", 1) with { unitType = "mage" })
        );

        // Refused orders push no state, so the watcher still holds the one from before them. A
        // fresh login fetches the server's own copy, and the two must match. The resource changes
        // are emptied first because the login's state carries none.
        var returned = (await Stranger().LogInAsync("ada")).battle!;
        Assert.Equivalent(duel.Battle.State with { resourceChanges = [] }, returned.state, strict: true);
        Assert.Equivalent(duel.Battle.Units, returned.units, strict: true);
    }

    [Fact]
    public async Task Melee_needs_a_free_path_and_a_corpse_is_not_in_the_way()
    {
        var (duel, ada, bob) = await DuelAsync("soldier", "priest");
        await duel.SummonAsync(ada, "soldier", 4);
        await duel.SummonAsync(bob, "priest", 1);
        await duel.SummonAsync(bob, "priest", 2);

        await duel.SkipToAsync(ada, 4);
        // Two priests stand between the soldier and bob's unit on cell 0, so the attack must be
        // refused, for whatever reason.
        Assert.NotNull(await duel.TryAsync("normal_attack", bob, 0));

        // Only the priest on cell 2 is killed. The same attack then gets through, although the
        // other priest was left alone.
        await duel.KillAsync(bob, 2);
        await duel.SkipToAsync(ada, 4);
        Assert.Equal(duel.Unit(bob, 0).id, (await duel.ActAsync("normal_attack", bob, 0)).unit!.id);
    }

    [Fact]
    public async Task A_block_halves_damage_until_the_next_turn_and_a_stun_costs_one_turn()
    {
        var (duel, ada, bob) = await DuelAsync("soldier", "armored_soldier");
        await duel.SummonAsync(ada, "soldier", 7);
        await duel.SummonAsync(bob, "armored_soldier", 7);
        await duel.SkipToAsync(bob, 7);

        Assert.Equal("block", (await duel.ActAsync("block")).attacker!.displayState);
        // The armored soldier starts with 50 health, so the difference is the damage taken: 43
        // left would mean 7, within the 5 to 8 allowed while it blocks.
        Assert.InRange(50 - (await duel.ActAsync("magic_missile", bob, 7)).unit!.health, 5, 8);

        await duel.SkipToAsync(ada, 7);
        // Kept before the bash, because the lost turn shows only as a later round.
        var round = duel.Battle.State.round;
        await duel.ActAsync("shield_bash", bob, 7);
        Assert.Contains(duel.Unit(bob, 7).activeBuffs, active => active is { buff.code: "stun", remainingTurns: > 0 });
        await duel.SkipToAsync(bob, 7);

        // Without the stun, bob's soldier would still have had its turn in the same round; its
        // next turn comes one round later instead.
        Assert.Equal(round + 1, duel.Battle.State.round);
        // Neither the stun nor a block may remain by then, only the armor the unit wears.
        Assert.Equal(["plate_armor"], duel.Unit(bob, 7).activeBuffs.Select(active => active.buff!.code));
    }

    [Fact]
    public async Task A_corpse_offering_and_a_lesser_form_each_lower_the_price()
    {
        var (duel, ada, _) = await DuelAsync("soldier", "skeleton", "mummy");
        var soldier = (await duel.SummonAsync(ada, "soldier", 7)).unit!;
        await duel.KillAsync(ada, 7);

        var offered = await duel.SummonAsync(ada, "skeleton", 7);
        // The skeleton is summoned onto the soldier's corpse, which the event names as removed,
        // and costs 5 health.
        Assert.Equal((soldier.id, -5), (offered.removedUnitId, duel.Battle.State.resourceChanges[0].amount));

        var upgraded = await duel.SummonAsync(ada, "mummy", 7);
        // Summoning onto a living lesser form changes that unit in place: the id stays the
        // skeleton's while the type becomes mummy.
        Assert.Equal(
            ("battle_unit_upgraded", offered.unit!.id, "mummy"),
            (upgraded.type, upgraded.unit!.id, upgraded.unit.unitType)
        );
        Assert.Equal(-28, duel.Battle.State.resourceChanges[0].amount);
    }

    [Fact]
    public async Task Brain_rot_festers_thrice_spreads_and_leaves_immunity()
    {
        var (duel, ada, bob) = await DuelAsync("mummy", "soldier");
        await duel.SummonAsync(ada, "mummy", 7);
        await duel.SummonAsync(bob, "soldier", 7);
        await duel.SummonAsync(bob, "soldier", 8);
        await duel.SkipToAsync(ada, 7);
        var bitten = (await duel.ActAsync("brain_rot", bob, 7)).unit!;

        // Both sides only skip, so whatever health is lost after the bite comes from the brain
        // rot.
        while (duel.Battle.State.round < 8)
        {
            await duel.ActAsync("skip");
        }

        // The bitten soldier loses 12 more health after the bite itself. The one on cell 8 was
        // never aimed at, so its 22 shows what the spreading did.
        Assert.Equal((bitten.health - 12, 22), (duel.Unit(bob, 7).health, duel.Unit(bob, 8).health));
        Assert.Equal("clear_mind", Assert.Single(duel.Unit(bob, 7).activeBuffs).buff!.code);
    }

    [Fact]
    public async Task A_turn_times_out_after_a_minute_once_however_often_it_is_reported()
    {
        var (duel, ada, bob) = await DuelAsync();

        Time.Advance(TimeSpan.FromSeconds(50));
        // After 50 seconds the report must change nothing; at 60 the first report ends ada's turn
        // and the second must not end bob's as well.
        await bob.PostAsync("/api/battles/tick");
        Time.Advance(TimeSpan.FromSeconds(10));
        await bob.PostAsync("/api/battles/tick");
        await ada.PostAsync("/api/battles/tick");

        var state = (await Stranger().LogInAsync("ada")).battle!.state!;
        // Still round 1 with bob's unit active means exactly one turn has passed; a second timeout
        // would have ended bob's turn too.
        Assert.Equal((1, duel.Unit(bob, 0).id), (state.round, state.activeUnitId));
        Assert.Equal(Time.GetUtcNow(), DateTimeOffset.Parse(state.turnStartedAt, null));
    }

    [Fact]
    public async Task Whoever_quits_loses_and_only_the_two_players_get_the_replay()
    {
        var (duel, ada, bob) = await DuelAsync();
        // With the books open, entering the room is refused, so quitting is the way out.
        Assert.Equal("You are in a battle.", await ada.RefusalOfAsync("/api/rooms/enter"));

        await ada.PostAsync("/api/battles/quit");

        Assert.Equal(bob.Id, (await bob.NextAsync("battle_ended")).winnerId);
        Assert.Equal("quit", Assert.Single((await ada.GetAsync<ReplayListResponse>("/api/replays")).replays).endReason);
        var eve = await JoinAsync("eve");
        // GetByteArrayAsync throws on any status that is not a success, so this holds for a
        // refusal of whatever kind.
        await Assert.ThrowsAsync<HttpRequestException>(() =>
            eve.Http.GetByteArrayAsync($"/api/replays/{duel.Battle.Opening.id}")
        );
    }

    [Fact]
    public async Task Entering_the_room_gives_up_a_battle_whose_books_are_not_open()
    {
        var ada = await JoinAsync("ada");
        var bob = await JoinAsync("bob");
        await ada.PostAsync("/api/battles/start", new StartBattleRequest { opponentId = bob.Id });
        await bob.OpenFirstBookAsync();
        // Bob has chosen, but ada has not. Her empty list shows that no choice is given away
        // before both are made.
        Assert.Empty((await ada.LogInAsync("ada")).battle!.bookChoices);

        await ada.PostAsync("/api/rooms/enter");

        Assert.Equal(bob.Id, (await bob.NextAsync("battle_ended")).winnerId);
    }

    [Fact]
    public async Task The_sparring_opponent_keeps_its_pace()
    {
        var ada = await JoinAsync("ada");
        // As defender, ada leaves the first turn to the Warden.
        await ada.PostAsync("/api/battles/start", new StartBattleRequest { opponentId = "warden", asDefender = true });
        await ada.OpenFirstBookAsync();

        Time.Advance(Server.Options.Pace);
        var battle = await WatchedBattle.OpenAsync(ada);
        // Half of the two-second pace is too short for the Warden to act, so the turn is still its
        // own; the second half completes the pace.
        Time.Advance(Server.Options.Pace / 2);
        Assert.Equal("warden", (await Stranger().LogInAsync("ada")).battle!.state!.activeOwnerId);

        Time.Advance(Server.Options.Pace / 2);
        await battle.FollowAsync();
        Assert.Equal(ada.Id, battle.State.activeOwnerId);
    }

    /// <summary>
    /// Ada is passed first and comes back as the attacker, so she has the first turn, which the
    /// tests rely on. The unit codes are what both players can summon from.
    /// </summary>
    private async Task<(Duel Duel, TestPlayer Ada, TestPlayer Bob)> DuelAsync(params string[] units)
    {
        var duel = await Duel.StartAsync(await JoinAsync("ada"), await JoinAsync("bob"), units);
        return (duel, duel.Attacker, duel.Defender);
    }
}
