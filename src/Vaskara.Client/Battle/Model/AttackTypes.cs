namespace Vaskara.Client.Battle.Model;

/// <summary>How a skill gets to its target.</summary>
public static class AttackTypes
{
    public const string Melee = "melee";
    public const string Ranged = "ranged";
    public const string Self = "self";
}
