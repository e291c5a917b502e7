namespace Vaskara.Core.Contracts;

/// <summary>The content of a replay file. Frame 0 is the opening snapshot.</summary>
public sealed record ReplayPayloadDto
{
    public int formatVersion { get; set; }
    public string gameVersion { get; set; } = "";
    public int durationMs { get; set; }

    [LongList]
    public ReplayFrameDto[] frames { get; set; } = [];
}
