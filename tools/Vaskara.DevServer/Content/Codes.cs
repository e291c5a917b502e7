/*
 * Lists the codes to which the rules give a special meaning. They must match the catalogue's
 * spelling exactly: if Move differed, OrderReader would raise no error but treat the skill as an
 * ordinary one.
 */
namespace Vaskara.DevServer.Content;

/// <summary>The catalogue's codes that the rules know by name.</summary>
internal static class Codes
{
    public const string Spellbook = "spellbook";
    public const string Skeleton = "skeleton";

    public const string UndeadTag = "undead";
    public const string MeleeTag = "melee";
    public const string SelfAttackType = "self";
    public const string RangedAttackType = "ranged";
    public const string AdditiveStacking = "additive";
    /// <summary>
    /// Compared with a passive's hook, not with its code.
    /// </summary>
    public const string CorpseOfferingHook = "consume_corpse_on_summon";

    public const string Block = "block";
    public const string Stun = "stun";

    public const string Move = "move";
    public const string RestInPeace = "rest_in_peace";
    public const string AnimateDead = "animate_dead_i";
    public const string CleansingCircle = "cleansing_circle";
}
