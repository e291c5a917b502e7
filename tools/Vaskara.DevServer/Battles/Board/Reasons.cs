namespace Vaskara.DevServer.Battles.Board;

/// <summary>Why a resource changed. The client logs the gains of a round, and tells skills from the rest.</summary>
internal static class Reasons
{
    public const string Round = "round";
    public const string Skill = "skill";
    public const string Summon = "summon";
    public const string BookUpgrade = "book_upgrade";
    public const string Buff = "buff";
}
