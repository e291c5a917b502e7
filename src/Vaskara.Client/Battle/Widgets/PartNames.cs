namespace Vaskara.Client.Battle.Widgets;

/// <summary>The children that are looked up by name, and so must be called the same in an authored scene.</summary>
internal static class PartNames
{
    public const string Backdrop = "Battle Backdrop";
    public const string QueueFrame = "Queue Frame";
    public const string OpenSpellbook = "Open Spellbook";
    public const string SummonIcon = "Summon Icon";
    public const string Remaining = "Remaining";

    /// <summary>The picture of an action button or of a resource counter.</summary>
    public const string Icon = "Icon";
}
