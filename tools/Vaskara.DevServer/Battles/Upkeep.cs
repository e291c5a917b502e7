/*
 * Applies the changes that no player orders: income, damage from buffs and the expiry of buffs.
 * Each method handles one side, one buff or one unit, so the caller does the looping and sets the
 * order.
 */
using Vaskara.DevServer.Battles.Board;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Content;

namespace Vaskara.DevServer.Battles;

/// <summary>What happens by itself when a round or a turn begins.</summary>
internal static class Upkeep
{
    private const int AetherPerRound = 1;

    /// <summary>
    /// Health and mana add up over the living units; the aether is a flat 1, however many live.
    /// </summary>
    public static void PayRoundGains(Side side) =>
        side.ChangeResources(
            Reasons.Round,
            health: side.Living.Sum(unit => unit.Template.healthGain),
            mana: side.Living.Sum(unit => unit.ManaGain),
            aether: AetherPerRound
        );

    /// <summary>
    /// A buff with turn damage takes its toll, pays its source and, if it is catching, infects one neighbour.
    /// </summary>
    public static Step Fester(Unit bearer, Buff buff)
    {
        var kind = buff.Kind;
        var step = new Step(EventTypes.UnitDamaged) { SkillCode = kind.code };
        step.ChangeHealth(bearer, -kind.turnDamage, buff.Source);
        buff.Source.Side.ChangeResources(Reasons.Buff, aether: kind.turnAetherGain);
        // Neighbours that already bear the buff are passed over. The new copy keeps the first
        // one's source, whose side therefore earns the aether from its damage too.
        if (kind.spreadsToAdjacent)
        {
            bearer
                .Side.LivingIn(Cells.Neighbours(bearer.Cell))
                .FirstOrDefault(neighbour => neighbour.CanReceive(kind) && !neighbour.Has(kind.code))
                ?.Receive(kind, kind.spreadDurationTurns, buff.Source);
        }

        return step;
    }

    public static void CountDownBuffs(Unit unit, Catalogue catalogue)
    {
        // ToList finishes the countdown of all buffs before any is removed, as removal would
        // disturb the enumeration. It also keeps a follow-up buff received below from being
        // counted down in the same pass.
        foreach (var expired in unit.Buffs.Where(buff => buff.CountDown()).ToList())
        {
            unit.Lose(buff => buff == expired);
            if (expired.Kind.expireBuffCode != "")
            {
                unit.Receive(catalogue.Buff(expired.Kind.expireBuffCode), expired.Kind.expireBuffDurationTurns, unit);
            }
        }
    }
}
