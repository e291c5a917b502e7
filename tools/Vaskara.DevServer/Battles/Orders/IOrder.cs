using Vaskara.DevServer.Battles.Board;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>Something that the active unit is told to do. An order may be examined without being carried out.</summary>
internal interface IOrder
{
    /// <summary>What the player does, to follow the player's name in the console.</summary>
    string Summary { get; }

    bool EndsTurn => true;

    /// <summary>Why the rules forbid the order, in words for the player; null when they allow it.</summary>
    string? Objection();

    /// <summary>Only for an order without an objection.</summary>
    Step CarryOut();
}
