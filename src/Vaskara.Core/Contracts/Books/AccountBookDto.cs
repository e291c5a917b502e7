/*
 * Joins what a book takes from its template, such as code and upgrade costs, with the player's own
 * part: custom name, slot and units.
 */
namespace Vaskara.Core.Contracts;

/// <summary>One of a player's books.</summary>
public sealed record AccountBookDto
{
    public string id { get; set; } = "";
    public long bookTemplateId { get; set; }
    public string templateCode { get; set; } = "";
    public string templateName { get; set; } = "";
    public string description { get; set; } = "";
    public int upgrade1Cost { get; set; }
    public int upgrade2Cost { get; set; }
    public string customName { get; set; } = "";

    /// <summary>The account's book slot, 1 to 3.</summary>
    public int slotIndex { get; set; }
    public bool isEquipped { get; set; }
    /// <summary>
    /// Starts as an empty array, not null.
    /// </summary>
    public AccountBookUnitDto[] units { get; set; } = [];
}
