/*
 * Tests the spellbook overlay: which slots it shows, what a click reports, and how opening it
 * affects armed input and messages. The tests start from `WithBook`, which gives Ada a book of
 * three entries, and open the book by its button or through `ShowSpellbookOverlay`. Slots count
 * from 1 in the records but from 0 in the widgets and in `SpellSlotClicked`, so record slot 8 is
 * widget slot 7.
 */
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Input;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Hud;

public sealed class SpellbookOverlayTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_book_shows_what_is_left_to_summon_and_reports_the_slot_that_is_clicked(bool authored)
    {
        using var screen = new HudScreen(
            WithBook(),
            authored,
            templates:
            [
                new()
                {
                    // Only the golem gets a template, yet the soldier's slot must show an icon as
                    // well.
                    code = "golem",
                    name = "Golem",
                    spriteKey = "icon_strike",
                },
            ]
        );
        var (open, _, close, slots) = screen.Widgets.Spellbook;
        var clicked = new List<int>();
        screen.Hud.SpellSlotClicked += clicked.Add;

        screen.Click(open.Node);
        // The mage's slot is missing from this list, because none are left to summon.
        var shown = slots.Where(slot => slot.View.IsLive).ToList();
        Assert.Equal([(0, "x3"), (7, "x1")], shown.Select(slot => (slot.View.Index, slot.Remaining.Value)));
        Assert.All(shown, slot => Assert.True(slot.Icon.IsLive));

        screen.Click(slots[0].View.Node);
        // A right click reports the slot just as a left click does.
        screen.Click(slots[7].View.Node, PointerButton.Right);
        Assert.Equal([0, 7], clicked);
        // The pointer now rests on slot 7, and only that slot draws the four extra shapes; slot 0
        // has dropped its own.
        Assert.Equal([0, 4], shown.Select(slot => slot.View.Mesh.Shapes.Count));
        screen.Sees("Summon cost");

        // Closing must take the slot's tooltip along, although the pointer has not left the slot
        // by itself.
        screen.Click(close.Node);
        Assert.False(screen.Hud.IsSpellbookOpen);
        screen.DoesNotSee("Summon cost");
    }

    [Fact]
    public void Unit_types_that_share_a_picture_share_one_icon_so_that_a_server_naming_new_types_adds_none()
    {
        UnitTemplateDto Template(string code) => new() { code = code, spriteKey = "icon_strike" };
        var snapshot = WithBook();
        // The book and the remaining summons name the type separately, so both are changed
        // together. Entry 2 has record slot 8, which is why the icons compared below are 0 and 7.
        var (units, remaining) = (snapshot.bookChoices[0].book!.units, snapshot.state!.remainingSummons!);
        (units[0].unitCode, remaining[0].unitCode) = ("golem", "golem");
        (units[2].unitCode, remaining[2].unitCode) = ("titan", "titan");
        using var screen = new HudScreen(snapshot, templates: [Template("golem"), Template("titan")]);

        screen.Click(screen.Widgets.Spellbook.OpenButton.Node);

        var slots = screen.Widgets.Spellbook.Slots;
        // Needed before the comparison, since two missing sprites would also count as the same.
        Assert.NotNull(slots[0].Icon.Sprite);
        Assert.Same(slots[0].Icon.Sprite, slots[7].Icon.Sprite);
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "Select a cell.")]
    public void Opening_the_book_disarms_but_clears_only_a_skill_s_prompt(bool skill, string remainingMessage)
    {
        using var screen = new HudScreen(WithBook());
        // A summon is armed in both cases, and in the first a skill is armed after it. Opening
        // must disarm either one, but the message is cleared only when a skill was armed.
        screen.Input.ArmSummon(0);
        if (skill)
        {
            screen.Input.ArmSkill("fireball");
        }

        screen.Message.Show("Select a cell.");

        screen.Hud.ShowSpellbookOverlay();

        Assert.False(screen.Input.AttackArmed || screen.Input.SummonArmed);
        Assert.Equal(remainingMessage, screen.Message.Text);
    }

    [Fact]
    public void A_refusal_shows_in_front_of_the_open_book()
    {
        using var screen = new HudScreen(WithBook());
        screen.Hud.ShowSpellbookOverlay();

        screen.Message.Show("Summoning is available only during your spellbook turn.");

        // The last visible text is the one in front, so the message must come after all the texts
        // of the book.
        Assert.Equal(screen.Message.Text, screen.VisibleTexts[^1]);
    }

    /// <summary>Three soldiers are left, no mage, and one of a type that has no sheet.</summary>
    private static BattleDto WithBook()
    {
        (int Slot, string Type, int Left)[] entries =
        [
            (1, UnitTypes.Soldier, 3),
            (2, UnitTypes.Mage, 0),
            (8, "golem", 1),
        ];
        // The only unit is Bea's spellbook, while the book and the summons below are Ada's.
        var snapshot = Snapshot(Unit(Bea, 0, UnitTypes.Spellbook));
        snapshot.bookChoices[0].book = new()
        {
            units =
            [
                .. entries.Select(entry => new AccountBookUnitDto
                {
                    bookLevel = 1,
                    slotIndex = entry.Slot,
                    unitCode = entry.Type,
                }),
            ],
        };
        // Built from the same entries as the book, so that slot and type agree in both lists. Each
        // row needs its owner, as the state holds the summons of both players.
        snapshot.state!.remainingSummons =
        [
            .. entries.Select(entry => new RemainingSummonDto
            {
                ownerId = Ada,
                slotIndex = entry.Slot,
                unitCode = entry.Type,
                remaining = entry.Left,
            }),
        ];
        return snapshot;
    }
}
