using Vaskara.Core.Contracts;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Battles.Board;

/// <summary>One player's half of a battle: units, book and resources. The player's health is the spellbook's.</summary>
internal sealed class Side
{
    private const int StartingMana = 30;
    private const int StartingAether = 2;

    private readonly List<Unit> units = [];
    private readonly List<ResourceChangeDto> unreported = [];
    private readonly string unitIdPrefix;
    private int unitsMade;

    public Side(Player player, AccountBookDto book, UnitTemplateDto spellbook, string unitIdPrefix)
    {
        Player = player;
        Book = new OpenBook(book);
        this.unitIdPrefix = unitIdPrefix;
        Spellbook = Add(spellbook, Cells.Spellbook);
    }

    public Player Player { get; }
    public OpenBook Book { get; }
    public Unit Spellbook { get; }
    public int Mana { get; private set; } = StartingMana;
    public int Aether { get; private set; } = StartingAether;

    /// <summary>The living and the dead, oldest first.</summary>
    public IReadOnlyList<Unit> Units => units;

    public IEnumerable<Unit> Living => units.Where(unit => unit.IsAlive);

    public Unit? LivingAt(int cell) => Living.FirstOrDefault(unit => unit.Cell == cell);

    public IEnumerable<Unit> LivingIn(IEnumerable<int> cells) => cells.Select(LivingAt).OfType<Unit>();

    public Unit Add(UnitTemplateDto template, int cell)
    {
        // Padded, because the client breaks ties between the corpses of a cell by the order of their ids.
        var unit = new Unit($"{unitIdPrefix}{++unitsMade:000}", this, template, cell);
        units.Add(unit);
        return unit;
    }

    public void Remove(Unit unit) => units.Remove(unit);

    /// <summary>Why the side cannot pay a price, or null when it can.</summary>
    public string? Shortfall(int mana = 0, int aether = 0) =>
        Mana < mana ? $"Not enough mana. Requires {mana}."
        : Aether < aether ? $"Not enough aether. Requires {aether}."
        : null;

    /// <summary>
    /// Gains and payments, which are reported with the next state. Damage to the spellbook is neither.
    /// </summary>
    public void ChangeResources(string reason, int health = 0, int mana = 0, int aether = 0)
    {
        Mana += mana;
        Aether += aether;
        (string Resource, int Amount)[] changes =
        [
            ("health", Spellbook.ChangeHealth(health)),
            ("mana", mana),
            ("aether", aether),
        ];
        unreported.AddRange(
            changes
                .Where(change => change.Amount != 0)
                .Select(change => new ResourceChangeDto
                {
                    ownerId = Player.Id,
                    resource = change.Resource,
                    amount = change.Amount,
                    reason = reason,
                })
        );
    }

    public ResourceChangeDto[] TakeResourceChanges()
    {
        var changes = unreported.ToArray();
        unreported.Clear();
        return changes;
    }
}
