namespace Vaskara.Core.Contracts;

/// <summary>An ability that the server triggers by itself.</summary>
public sealed record PassiveDto
{
    public string code { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public string spriteKey { get; set; } = "";
    public string hook { get; set; } = "";
    public PassiveBuffDto[] buffs { get; set; } = [];
}
