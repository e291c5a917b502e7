namespace Vaskara.Client.Battle.Model;

/// <summary>The buffs that show on a unit.</summary>
public static class BuffCodes
{
    public const string BlockBuffCode = "block";
    public const string StunBuffCode = "stun";
    public const string BrainRotBuffCode = "brain_rot";
}
