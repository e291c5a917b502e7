using System.Text.Json;
using System.Text.Json.Serialization;
using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Content;

/// <summary>The game's content, from <c>catalogue.json</c>. The records are shared and never changed.</summary>
internal sealed class Catalogue
{
    // The file states each buff, skill and passive once, under an "$id", and points to it with "$ref".
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReferenceHandler = ReferenceHandler.Preserve,
    };

    public BuffDto[] Buffs { get; init; } = [];
    public SkillDto[] Skills { get; init; } = [];
    public PassiveDto[] Passives { get; init; } = [];
    public UnitTemplateDto[] Units { get; init; } = [];
    public BookTemplateDto[] BookTemplates { get; init; } = [];
    public SaveAccountBookRequest StarterBook { get; init; } = new();
    public SaveAccountBookRequest SparringBook { get; init; } = new();
    public ChangelogReleaseDto ReleaseNotes { get; init; } = new();

    public static Catalogue Load()
    {
        using var file = typeof(Catalogue).Assembly.GetManifestResourceStream("catalogue.json")!;
        return JsonSerializer.Deserialize<Catalogue>(file, Format)!;
    }

    public UnitTemplateDto? FindUnit(string code) =>
        Array.Find(Units, unit => unit.code.Equals(code, StringComparison.OrdinalIgnoreCase));

    public UnitTemplateDto Unit(string code) => Units.Single(unit => unit.code == code);

    public BuffDto Buff(string code) => Buffs.Single(buff => buff.code == code);
}
