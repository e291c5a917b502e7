/*
 * Lets the active unit pass: nothing forbids it, and EndsTurn keeps its default, true.
 */
using Vaskara.DevServer.Battles.Board;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Battles.Orders;

internal sealed class SkipOrder : IOrder
{
    public string Summary => "skips";

    public string? Objection() => null;

    public Step CarryOut() => new(EventTypes.StateChanged);
}
