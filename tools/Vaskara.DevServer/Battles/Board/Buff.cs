using Vaskara.Core.Contracts;
using Vaskara.DevServer.Content;

namespace Vaskara.DevServer.Battles.Board;

/// <summary>A buff on a unit. It counts down as each turn of that unit begins, and is gone at zero.</summary>
internal sealed class Buff(BuffDto kind, Unit source, int turns)
{
    /// <summary>The duration of a buff that never counts down.</summary>
    public const int Lasting = 0;

    private const int MostStacks = 3;

    private int remainingTurns = turns;

    public BuffDto Kind { get; } = kind;
    public Unit Source { get; } = source;
    public int Stacks { get; private set; } = 1;

    public void Renew(int turns)
    {
        remainingTurns = Math.Max(remainingTurns, turns);
        if (Kind.stacking == Codes.AdditiveStacking)
        {
            Stacks = Math.Min(Stacks + 1, MostStacks);
        }
    }

    /// <returns>Whether the buff has run out.</returns>
    public bool CountDown() => remainingTurns != Lasting && --remainingTurns == 0;

    /// <summary>The factor on the damage that the bearer takes from a skill.</summary>
    public double DamageFactor(SkillDto skill)
    {
        var applies =
            (Kind.requiredAttackType == "" || Kind.requiredAttackType == skill.attackType)
            && Kind.requiredSkillTags.All(skill.tags.Contains);
        return applies
            ? (1 - (Kind.damageReduction * Stacks)) * (Kind.damageTakenMultiplier > 0 ? Kind.damageTakenMultiplier : 1)
            : 1;
    }

    public ActiveBuffDto ToDto() =>
        new()
        {
            buff = Kind,
            remainingTurns = remainingTurns,
            stackCount = Stacks,
            sourceOwnerId = Source.Side.Player.Id,
        };
}
