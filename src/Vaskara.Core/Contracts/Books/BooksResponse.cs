namespace Vaskara.Core.Contracts;

/// <summary>The player's books and what they can be built from.</summary>
public sealed record BooksResponse
{
    [LongList]
    public BookTemplateDto[] templates { get; set; } = [];

    [LongList]
    public AccountBookDto[] books { get; set; } = [];

    /// <summary>A new unit catalogue, or null to keep the known one.</summary>
    [LongList]
    public UnitTemplateDto[]? unitTemplates { get; set; }
}
