/*
 * Sells the side's book its next level during the spellbook's turn. Objection checks the actor,
 * the level and the aether in that order, and CarryOut relies on those checks.
 */
using Vaskara.DevServer.Battles.Board;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>Opens the book's next level for aether. The spellbook may still act afterwards.</summary>
internal sealed class UpgradeBookOrder(Unit actor) : IOrder
{
    private readonly Side side = actor.Side;

    public string Summary => "upgrades the book";

    public bool EndsTurn => false;

    public string? Objection() =>
        !actor.IsSpellbook ? "The book can be upgraded only during your spellbook turn."
        : !side.Book.CanUpgrade ? "This book is already fully upgraded."
        : side.Shortfall(aether: side.Book.UpgradeCost);

    public Step CarryOut()
    {
        // The cost is read from the book as it stands, so it is charged before Upgrade changes the
        // book. The message below is built afterwards and shows the new level.
        side.ChangeResources(Reasons.BookUpgrade, aether: -side.Book.UpgradeCost);
        side.Book.Upgrade();
        return new Step(EventTypes.BookUpgraded, actor)
        {
            Message = $"{side.Player.Username} upgraded the book to level {side.Book.Level}.",
        };
    }
}
