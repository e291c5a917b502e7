namespace Vaskara.Core.Contracts;

/// <summary>The content of the replay folder's index file.</summary>
public sealed record ReplayIndexDto
{
    [LongList]
    public ReplayIndexEntryDto[] entries { get; set; } = [];
}
