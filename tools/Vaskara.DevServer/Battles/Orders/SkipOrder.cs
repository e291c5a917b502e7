using Vaskara.DevServer.Battles.Board;

namespace Vaskara.DevServer.Battles.Orders;

internal sealed class SkipOrder : IOrder
{
    public string Summary => "skips";

    public string? Objection() => null;

    public Step CarryOut() => new(Step.StateChanged);
}
