/*
 * Drives a battle through TestGame and checks which actions reach the scripted server and which
 * prompts the player reads when nothing is sent. The tests build a battle from unit records, press
 * keys or click cells, then compare the recorded requests with ones built by Request. Armed
 * numbers a unit's skills in the order given, so the first three answer to the A, S and D keys.
 * Where a reply is held back, the test looks at input that arrives while a request is still
 * pending.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Input;
using static Vaskara.Client.Tests.Battle.BattleEvents;
using static Vaskara.Client.Tests.Battle.BattleRecords;
using static Vaskara.Client.Tests.Battle.BattleSteps;

namespace Vaskara.Client.Tests.Battle.Actions;

public sealed class SkillActionTests
{
    private const string StrikePrompt = "Select an enemy cell to use Strike.";

    /// <summary>
    /// The code goes into the request and the name into the prompt, so the tests below depend on
    /// both.
    /// </summary>
    private static readonly SkillDto Strike = Skill("normal_attack", AttackTypes.Melee) with { name = "Strike" };

    /// <summary>Strikes with A, blocks with S, moves with D.</summary>
    private static BattleUnitDto Fighter(string owner = Ada) =>
        Armed(Unit(owner, 4), Strike, Skill(SkillCodes.Block, AttackTypes.Self), Skill(SkillCodes.Move));

    /// <summary>
    /// The two screen forms name the first skill's button differently, so each case carries its own
    /// button name.
    /// </summary>
    [Theory]
    [InlineData(ScreenForm.Runtime, "Skill Slot 1 Skill", BattleSide.Left)]
    [InlineData(ScreenForm.Authored, "Skill 1", BattleSide.Right)]
    public void A_skill_is_armed_by_its_button_and_sent_once_to_the_clicked_cell(
        ScreenForm form,
        string button,
        BattleSide ownSide
    )
    {
        var battle = Snapshot(Fighter(), Unit(Bea, 7));
        // Swapping the players puts the local player on the right, and the same clicks must then
        // work with the sides mirrored.
        if (ownSide == BattleSide.Right)
        {
            (battle.player1, battle.player2) = (battle.player2, battle.player1);
        }

        using var game = TestGame.InBattle(battle, form.Setup());
        game.Server.Hold(ActionPath);

        game.Click(game.Find(button));
        Assert.True(game.Shows(StrikePrompt));
        Assert.True(game.Grid(game.EnemySide).IsAvailableTargetCell(7));
        game.ClickEnemyCell(7);
        // The reply to the first click is still held here, so this click must not become a second
        // action.
        game.ClickEnemyCell(7);
        game.Answer(ActionPath, new ApiError());

        Assert.Equal(ownSide, game.OwnSide);
        Assert.Equal(Request("normal_attack", Bea, 7), Assert.Single(game.Actions));
        game.DoesNotSee(StrikePrompt);
        Assert.False(game.Grid(game.EnemySide).IsAvailableTargetCell(7));
    }

    [Fact]
    public void A_blocked_melee_attack_is_refused_without_asking_the_server()
    {
        // Range takes a start and a count, so Ada's units fill cells 6, 7, 8 and 9. With them
        // there the strike from cell 4 no longer reaches cell 7, which it does reach in the test
        // above.
        using var game = TestGame.InBattle([
            Fighter(),
            .. Enumerable.Range(6, 4).Select(cell => Unit(Ada, cell)),
            Unit(Bea, 7),
        ]);

        game.Press(Key.A);
        game.ClickEnemyCell(7);

        game.Sees("Select an enemy cell containing a reachable living target.");
        Assert.Empty(game.Actions);
    }

    [Fact]
    public void A_skill_stays_armed_through_a_refusal_but_not_through_a_new_state()
    {
        using var game = TestGame.InBattle(Fighter(), Unit(Bea, 7), Unit(Bea, 8));
        game.Server.Refuse(ActionPath, "That one is warded.");

        game.Press(Key.A);
        game.ClickEnemyCell(7);
        game.Sees("That one is warded.");
        // A is not pressed again before this click, so a request for cell 8 proves that the
        // refusal left the skill armed.
        game.ClickEnemyCell(8);
        Assert.Equal([7, 8], game.Actions.Select(action => action.targetCellIndex));

        game.Press(Key.A);
        Assert.True(game.Shows(StrikePrompt));
        // The new state disarms the skill, so the click that follows sends nothing and the count
        // stays at 2.
        game.Push(TurnOf(Fighter()));
        game.DoesNotSee(StrikePrompt);
        game.ClickEnemyCell(7);
        Assert.Equal(2, game.Actions.Count);
    }

    [Fact]
    public void The_stats_of_the_unit_under_the_pointer_make_way_for_an_attack_on_it()
    {
        using var game = TestGame.InBattle(Fighter(), Unit(Bea, 7));
        // With no skill armed, a click on a unit brings up its stats. They must be gone once the
        // same cell has been attacked and the next state has arrived.
        game.ClickEnemyCell(7);
        game.Sees("Health: 30/30");

        game.Press(Key.A);
        game.ClickEnemyCell(7);
        game.Push(TurnOf(Fighter()));

        game.DoesNotSee("Health: 30/30");
    }

    [Fact]
    public void A_skill_on_oneself_is_sent_at_once_and_not_again_before_its_reply()
    {
        using var game = TestGame.InBattle(Fighter());
        game.Server.Hold(ActionPath);

        // Block targets its user, so the key sends it without waiting for a cell. The second press
        // falls before the held reply and is dropped.
        game.Press(Key.S);
        game.Press(Key.S);
        game.Answer(ActionPath, new ApiError());

        Assert.Equal([Request("block")], game.Actions);
    }

    [Fact]
    public void A_move_takes_a_living_combatant_and_then_a_cell_other_than_the_spellbooks()
    {
        using var game = TestGame.InBattle(Fighter(), Unit(Ada, 7), Corpse(Ada, 8), Unit(Bea, 7));
        game.Press(Key.D);

        // Each refused click leaves the move at the step it had reached: the enemy side and the
        // corpse in 8 are turned down as sources, 7 is taken, cell 0 is turned down as a
        // destination and 2 completes the request.
        game.ClickEnemyCell(7);
        game.Sees("Move can target only a cell on your side.");
        game.ClickOwnCell(8);
        game.Sees(TargetPrompts.MoveSource);
        game.ClickOwnCell(7);
        game.Sees("Select a destination cell.");
        game.ClickOwnCell(0);
        game.Sees("Select a battlefield destination cell.");
        game.ClickOwnCell(2);

        Assert.Equal([Request("move", Ada, 7, 2)], game.Actions);
    }

    [Fact]
    public void What_the_player_cannot_pay_for_is_not_sent()
    {
        var necromancer = Armed(
            Unit(Ada, 4, "necromancer"),
            Strike with
            {
                manaCost = 50,
            },
            Strike with
            {
                aetherCost = 3,
            },
            Skill(SkillCodes.AnimateDead)
        );
        var battle = Snapshot(necromancer, Corpse(Bea, 7));
        battle.state!.resources =
        [
            new()
            {
                // Each resource is one short of its price: 49 mana against 50, and 2 aether
                // against 3.
                ownerId = Ada,
                mana = 49,
                aether = 2,
            },
        ];
        using var game = TestGame.InBattle(battle, null, new UnitTemplateDto { code = "soldier", level = 1 });

        game.Press(Key.A);
        // Too little mana disables the button, so its key leaves the entry message standing,
        // whereas too little aether is reported when the key is pressed.
        Assert.True(game.Shows("Reconnected to battle."), "The key of a disabled button says nothing.");
        game.Press(Key.S);
        game.Sees("Not enough aether. Requires 3.");
        game.Press(Key.D);
        // The price of raising a corpse depends on the corpse, so the skill can be armed and is
        // refused only when a cell is clicked.
        game.ClickEnemyCell(7);
        game.Sees("Not enough mana. An enemy corpse requires 50.");

        Assert.Empty(game.Actions);
    }

    [Fact]
    public void The_fourth_key_upgrades_the_book_on_a_spellbooks_turn()
    {
        var battle = Snapshot(Unit(Ada, 0, "spellbook"));
        battle.bookChoices[0].book = new() { upgrade1Cost = 4 };
        using var game = TestGame.InBattle(battle);

        game.Press(Key.F);

        game.Sees("Book upgraded to level 2.");
        Assert.Equal([Request("upgrade_book")], game.Actions);
    }

    [Fact]
    public void The_keys_are_heard_only_on_the_players_own_turn_with_nothing_in_the_way()
    {
        var spellbook = Unit(Ada, 0, "spellbook");
        // The first unit given holds the turn, so the battle opens on Bea's turn and Space must do
        // nothing.
        using var game = TestGame.InBattle(Fighter(Bea), Fighter(), spellbook);
        game.Press(Key.Space);

        game.Push(TurnOf(Fighter()));
        game.Press(Key.Q);
        Assert.False(game.BattleScreen.Hud.IsSpellbookOpen);
        game.Click("Options");
        game.Press(Key.Space);
        game.Click("Back");

        // On the spellbook's own turn Q opens the book, and while it is open Space is ignored.
        // Closing it makes the key work again.
        game.Push(TurnOf(spellbook));
        game.Press(Key.Q);
        game.Press(Key.Space);
        game.Click(game.Find("Original Spellbook X Hit Area"));
        Assert.Empty(game.Actions);

        game.Press(Key.Space);
        game.Click(game.Find("End Turn Skill"));
        game.Push(Ended(Ada));
        game.Press(Key.Space);
        // One skip comes from the key and one from the button. The press after the end of the
        // battle adds none.
        Assert.Equal([Request("skip"), Request("skip")], game.Actions);
    }

    [Fact]
    public void A_turn_that_runs_out_is_reported_once_for_each_state_whoever_is_active()
    {
        const string TickPath = "/api/battles/tick";
        using var game = TestGame.InBattle(Fighter(Bea), Fighter());

        // The report must fall between 59.5 and 64.5 seconds into the turn, and the half-second
        // frames left after it must not repeat it.
        game.Advance(59.5, frameSeconds: 10);
        Assert.Empty(game.Sent(TickPath));
        game.Advance(5, frameSeconds: 0.5);
        Assert.Single(game.Sent(TickPath));

        // A new state allows one more report, this time on the player's own turn, where the first
        // came on the opponent's.
        game.Push(TurnOf(Fighter()));
        game.Advance(5, frameSeconds: 0.5);
        Assert.Equal(2, game.Sent(TickPath).Count);
    }

    /// <summary>
    /// Slots count from 1 in the order of the arguments, and the unit passed in keeps its own
    /// skills because a copy is returned.
    /// </summary>
    private static BattleUnitDto Armed(BattleUnitDto unit, params SkillDto[] skills) =>
        unit with
        {
            skills = [.. skills.Select((skill, index) => new UnitSkillSlotDto { slot = index + 1, skill = skill })],
        };

    /// <summary>
    /// The defaults, an empty owner and -1 for both cells, describe an action without a target,
    /// such as block or skip.
    /// </summary>
    private static BattleActionRequest Request(string action, string owner = "", int cell = -1, int destination = -1) =>
        new()
        {
            action = action,
            targetOwnerId = owner,
            targetCellIndex = cell,
            destinationCellIndex = destination,
        };
}
