namespace Vaskara.Client.Battle.Assets;

/// <summary>What a row of a unit's sprite sheet can show.</summary>
public enum UnitAnimation
{
    Idle,
    Attack,
    Hit,
    Dead,
    Block,
    Summon,
    Cast,
    ShieldBash,
}
