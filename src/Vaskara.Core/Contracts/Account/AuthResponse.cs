namespace Vaskara.Core.Contracts;

/// <summary>The answer to a login or an e-mail verification.</summary>
public sealed record AuthResponse
{
    public string token { get; set; } = "";
    public AccountDto user { get; set; } = new();
    public ClientStateDto? state { get; set; }

    /// <summary>The running battle, when the player is in one.</summary>
    public BattleDto? battle { get; set; }

    [LongList]
    public UnitTemplateDto[] unitTemplates { get; set; } = [];

    /// <summary>Release notes to show, unless their version is empty.</summary>
    public ChangelogReleaseDto? pendingChangelog { get; set; }
}
