/*
 * Tests the parts of the HUD that are always in view: turn queue, counters, clocks, combat log and
 * message line. Each test drives a `HudScreen`, changing the state through `Refresh` or moving the
 * pointer, then finds nodes by name or reads widget values. Cell lighting has no flag to read, so
 * it is measured by the number of shapes in a grid's mesh, compared with a count taken while
 * nothing was lit.
 */
using System.Numerics;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.Player;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Hud;

public sealed class BattleHudTests
{
    [Fact]
    public void The_queue_shows_the_first_eight_known_units_without_a_gap()
    {
        var units = Enumerable.Range(1, 9).Select(cell => Unit(cell == 2 ? Bea : Ada, cell)).ToArray();
        using var screen = new HudScreen(Snapshot(units));

        // Ten entries for nine units: "ADA1" must find "ada1" despite its case, "stranger" must be
        // skipped, and the ninth known unit falls past the limit of eight.
        screen.Refresh(state => state.queue = ["ADA1", "stranger", .. units[1..].Select(unit => unit.id)]);

        var icons = screen.FindAll("Queue Icon");
        Assert.Equal(units[..8].Select(unit => unit.id), icons.Select(icon => icon.Get<UnitHoverTarget>()!.UnitId));
        // The second known unit stands at the second place, so the skipped entry leaves no hole.
        // It is also Bea's only unit, hence the single enemy frame below.
        Assert.Equal(-161f, icons[1].Position.X);
        Assert.Same(icons[1], Assert.Single(screen.FindAll("Enemy Frame")).Parent);
    }

    [Fact]
    public void A_unit_s_icons_and_its_cell_light_each_other()
    {
        using var screen = new HudScreen(Snapshot(Unit(Ada, 1), Unit(Bea, 8)));
        // Bea's unit is queued twice, so pointing at one of its icons must light both.
        screen.Refresh(state => state.queue = ["bea8", "ada1", "bea8"]);
        var icons = screen.FindAll("Queue Icon");
        var grid = screen.Widgets.Right.Grid;
        // Taken before any hover, as the baseline for an unlit grid.
        var plainShapes = grid.Mesh.Shapes.Count;

        screen.Hover(icons[0]);
        Assert.Equal([icons[0], icons[2]], screen.FindAll("Queue Highlight").Select(light => light.Parent));
        Assert.True(grid.Mesh.Shapes.Count > plainShapes);

        // The link runs the other way too: the cell lights its unit's icon, and leaving the first
        // icon has put the right grid back to its baseline.
        screen.Hover(screen.Cell(BattleSide.Left, 1));
        Assert.Same(icons[1], Assert.Single(screen.FindAll("Queue Highlight")).Parent);
        Assert.Equal(plainShapes, grid.Mesh.Shapes.Count);

        screen.Hover(Vector2.One);
        Assert.Empty(screen.FindAll("Queue Highlight"));
    }

    /// <summary>
    /// The pointer never moves after the hover. When "bea8" leaves the queue, "ada1" takes the
    /// place under the pointer, so the light must pass from the right grid to the left.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cell_goes_dark_when_its_unit_s_icon_leaves_from_under_the_pointer(bool isUnitRemoved)
    {
        using var screen = new HudScreen(Snapshot(Unit(Ada, 1), Unit(Bea, 8)));
        screen.Refresh(state => state.queue = ["bea8", "ada1"]);
        var (left, right) = (screen.Widgets.Left.Grid, screen.Widgets.Right.Grid);
        var plainShapes = right.Mesh.Shapes.Count;
        screen.Hover(screen.FindAll("Queue Icon")[0]);

        // With the unit gone from the battle as well, the HUD has to darken a cell whose unit can
        // no longer be looked up.
        if (isUnitRemoved)
        {
            screen.Battle.Units.Remove("bea8");
        }

        screen.Refresh(state => state.queue = ["ada1"]);
        screen.Step();

        Assert.Equal(plainShapes, right.Mesh.Shapes.Count);
        // The count comes from the right grid but serves for the left as well, which relies on
        // both having equally many shapes when unlit.
        Assert.True(left.Mesh.Shapes.Count > plainShapes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_prompt_is_whole_and_no_message_covers_the_log_a_unit_or_the_action_bar(bool authored)
    {
        using var screen = new HudScreen(Snapshot(), authored);
        string[] codes = ["lesser_heal", "mass_lesser_heal", SkillCodes.CleansingCircle, SkillCodes.AnimateDead, "x"];
        // Each of the five codes gives two prompts, one for arming and one for a wrong target, so
        // ten texts are measured.
        var prompts = codes
            .Select(code => Skill(code))
            .SelectMany(skill =>
                new[] { TargetPrompts.GetArmedSkillPrompt(skill), TargetPrompts.GetInvalidCellTargetMessage(skill) }
            );
        var line = screen.Widgets.Message;

        foreach (var prompt in prompts)
        {
            screen.Message.Show(prompt);
            // The step comes before the measuring, so that the line and its plate are laid out for
            // the new text.
            screen.Step();
            Assert.False(line.IsCut, $"\"{prompt}\" is cut.");
            AssertPlateKeepsClear();
        }

        // A hundred sentences cannot fit, so this covers the other outcome: the text is cut, the
        // cut is marked, and the plate still does not grow over its neighbours.
        screen.Message.Show(string.Join(' ', Enumerable.Repeat("The server could not be reached.", 100)));
        screen.Step();
        Assert.Equal((true, true), (line.IsCut, line.MarksCut));
        AssertPlateKeepsClear();

        void AssertPlateKeepsClear()
        {
            // Cell 6 is the lowest of the front column, and a unit's badge ends 45 units from its middle.
            var plate = screen.Find("Message Plate").ScreenRect;
            Assert.True(plate.X >= screen.Cell(BattleSide.Left, 6).X + 45f, $"The plate lies at {plate}.");
            Assert.True(plate.Right <= screen.Cell(BattleSide.Right, 6).X - 45f, $"The plate lies at {plate}.");
            // Y grows upward on screen, so the plate's lower edge must not fall below the bar's
            // upper edge.
            Assert.True(plate.Y >= screen.Widgets.ActionBar.Bar.ScreenRect.Top, $"The plate lies at {plate}.");
        }
    }

    [Fact]
    public void The_counters_fall_back_on_the_spellbook_and_nothing_outlasts_the_battle()
    {
        // Ada gets a row of resources below and Bea none. Bea's health is then read from her
        // spellbook unit, 17, and her mana and aether show as 0.
        using var screen = new HudScreen(Snapshot(Unit(Ada, 1), Unit(Bea, 0, UnitTypes.Spellbook, health: 17)));

        screen.Refresh(state =>
        {
            state.queue = ["ada1"];
            state.resources =
            [
                new()
                {
                    ownerId = Ada,
                    health = 280,
                    mana = 31,
                    aether = 2,
                },
            ];
        });
        Assert.Equal("Ada 280 31 2", Read(screen.Widgets.Left));
        Assert.Equal("Bea 17 0 0", Read(screen.Widgets.Right));

        // Once the battle is forgotten, a refresh must empty the counters, queue, bar and round;
        // only the player's name stays.
        screen.Battle.Forget();
        screen.Refresh();
        Assert.Equal("Ada 0 0 0", Read(screen.Widgets.Left));
        Assert.Empty(screen.FindAll("Queue Icon"));
        Assert.Empty(screen.FindAll("Action Bar"));
        screen.Sees("ROUND --");

        static string Read(PlayerWidgets player) =>
            $"{player.Name.Value} {player.Health.Value} {player.Mana.Value} {player.Aether.Value}";
    }

    [Fact]
    public void The_clocks_tell_whose_turn_it_is_and_cost_nothing_between_seconds()
    {
        using var screen = new HudScreen(Snapshot(Unit(Ada, 1)));
        var (label, timer, round, time) = screen.Widgets.Timeline;
        var (gold, red) = (new Color(1f, 0.84f, 0.38f), new Color(1f, 0.28f, 0.25f));
        // With 12.5 seconds gone, the battle time drops the half and reads 00:12, while the 47.5
        // seconds left of a 60-second turn read 48.
        screen.Host.Clock.Start = Noon.AddSeconds(12.5);

        // Round 0 is shown as round 1.
        screen.Refresh(state => state.round = 0);
        Assert.Equal(("Your turn 48 ROUND 1 TIME 00:12", gold), Read());

        // The refresh above has already written these values, so a second update at the same time
        // must not build any strings. The counter is read again before the assertion runs, which
        // keeps the assertion's own allocations out of the comparison.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        screen.Hud.UpdateClocks();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        screen.Refresh(state => (state.round, state.activeOwnerId) = (3, Bea));
        Assert.Equal(("Enemy turn 48 ROUND 3 TIME 00:12", red), Read());

        screen.Replay.ReplayMode = true;
        // In a replay the time comes from the replay's own position, 65,000 ms or 01:05, and not
        // from the clock. The turn timer stands at 0.
        screen.Replay.ReplayElapsedMs = 65_000;
        screen.Refresh();
        Assert.Equal(("Replay 0 ROUND 3 TIME 01:05", red), Read());

        // Without a start time the turn has no label and shows the full 60 in gold, even though
        // Bea is active and the replay is still on.
        screen.Refresh(state => state.turnStartedAt = "");
        Assert.Equal((" 60 ROUND 3 TIME 01:05", gold), Read());

        (string, Color) Read() => ($"{label.Value} {timer.Value} {round.Value} {time.Value}", timer.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_log_and_the_message_line_follow_the_battle(bool authored)
    {
        using var screen = new HudScreen(Snapshot(), authored);
        var log = screen.Widgets.CombatLog;

        // The bound is inclusive, so one line more than the limit is added. The unclosed tag in
        // each line must come out as plain characters, or the comparison with the stored lines
        // fails.
        for (var line = 0; line <= CombatLog.CombatLogLineLimit; line++)
        {
            screen.CombatLog.AppendCombatLog($"<b>Line {line}");
        }

        Assert.Equal(screen.CombatLog.Lines, log.Text.PlainValue.Split('\n'));
        // The text has moved up and the scroll position is 0, the bottom, so the newest line is
        // the one in view.
        Assert.True(log.Text.Node.Position.Y > 0f);
        Assert.Equal(0f, log.Scroll.VerticalNormalizedPosition);

        screen.Message.Show("Books opened.");
        screen.Sees("Books opened.");
        Assert.Equal(
            screen.Widgets.Message.Node.ScreenRect.Center.Y,
            screen.Find("Message Plate").ScreenRect.Center.Y,
            0.01f
        );

        screen.CombatLog.ClearCombatLog();
        screen.Message.SetVisible(false);
        screen.DoesNotSee("Line");
        screen.DoesNotSee("Books opened.");
        Assert.Empty(screen.FindAll("Message Plate"));
    }

    [Fact]
    public void Without_any_art_only_the_menu_buttons_turn_white_and_the_book_still_opens()
    {
        // The asset folder does not exist, so no picture loads. An image without its picture would
        // show as a plain white box, which is what the last assertion looks for.
        using var screen = new HudScreen(
            Snapshot(Unit(Ada, 0, UnitTypes.Spellbook)),
            library: new AssetLibrary("no such folder")
        );
        screen.Refresh(state => state.queue = ["ada0"]);

        screen.Click(screen.Widgets.Spellbook.OpenButton.Node);

        Assert.True(screen.Hud.IsSpellbookOpen);
        var whiteBoxes = screen.Visible<Image>().Where(image => image.Color == Color.White);
        Assert.Equal(["Quit Button", "Options Button"], whiteBoxes.Select(image => image.Node.Name));
    }
}
