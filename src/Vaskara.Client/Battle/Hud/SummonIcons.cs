using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Player;
using Vaskara.Engine.Drawing;

namespace Vaskara.Client.Battle.Hud;

/// <summary>The units' pictures in the spellbook. Trimming reads every pixel, so each is made only once.</summary>
internal sealed class SummonIcons(BattleAssets assets, UnitCatalogue catalogue)
{
    private readonly Dictionary<string, Sprite?> spellbookIconSpriteCache = new(StringComparer.OrdinalIgnoreCase);

    public Sprite? GetSummonIconSprite(string unitType)
    {
        if (!spellbookIconSpriteCache.TryGetValue(unitType, out var icon))
        {
            icon = FindSource(unitType) is { } source ? SpriteTrimming.CreateTrimmedSpellbookIconSprite(source) : null;
            spellbookIconSpriteCache[unitType] = icon;
        }

        return icon;
    }

    private Sprite? FindSource(string unitType) =>
        assets.Units.GetUnitIdleSprite(unitType)
        ?? (
            catalogue.TryGetUnitTemplate(unitType, out var template) ? assets.LoadSpriteByKey(template.spriteKey) : null
        )
        ?? assets.LoadSpriteByKey(unitType);
}
