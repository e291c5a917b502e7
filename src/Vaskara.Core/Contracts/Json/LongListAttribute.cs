namespace Vaskara.Core.Contracts;

/// <summary>
/// Marks a list that is not a battle's, such as the players of a room, so that it may hold more entries than a battle
/// has units. Only the limit on the whole document bounds it.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class LongListAttribute : Attribute;
