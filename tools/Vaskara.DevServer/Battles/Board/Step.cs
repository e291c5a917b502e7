using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Battles.Board;

/// <summary>One thing that happened in a battle. It becomes one pushed event and one replay frame.</summary>
internal sealed class Step(string type, Unit? actor = null)
{
    public string Type { get; } = type;
    public Unit? Actor { get; } = actor;
    public string SkillCode { get; init; } = "";
    public string Message { get; init; } = "";

    /// <summary>The units that it is about, the one aimed at first.</summary>
    public List<Unit> Targets { get; } = [];

    public List<ReplayUnitEffectDto> Effects { get; } = [];
    public Unit? Removed { get; private set; }

    /// <summary>Damages or heals a unit, which makes it a target.</summary>
    public void ChangeHealth(Unit target, int amount, Unit source)
    {
        Targets.Add(target);
        Credit(source, target, target.ChangeHealth(amount));
    }

    /// <summary>Notes for the statistics who caused a change of health that has been made.</summary>
    public void Credit(Unit source, Unit target, int change) =>
        Effects.Add(
            new ReplayUnitEffectDto
            {
                unitId = target.Id,
                sourceUnitId = source.Id,
                healthDelta = change,
                defeated = !target.IsAlive,
            }
        );

    public void Remove(Unit corpse)
    {
        corpse.Side.Remove(corpse);
        Removed = corpse;
    }
}
