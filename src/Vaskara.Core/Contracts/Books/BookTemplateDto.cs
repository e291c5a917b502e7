namespace Vaskara.Core.Contracts;

/// <summary>A kind of book that the player may build.</summary>
public sealed record BookTemplateDto
{
    public long id { get; set; }
    public string code { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";

    /// <summary>The aether that level 2 costs.</summary>
    public int upgrade1Cost { get; set; }

    /// <summary>The aether that level 3 costs.</summary>
    public int upgrade2Cost { get; set; }
    public string effects { get; set; } = "";
    public string[] prohibitedTags { get; set; } = [];
}
