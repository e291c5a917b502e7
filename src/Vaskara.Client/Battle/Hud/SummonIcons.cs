using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Player;
using Vaskara.Engine.Drawing;

namespace Vaskara.Client.Battle.Hud;

/// <summary>The units' pictures in the spellbook. Trimming reads every pixel, so each is made only once.</summary>
internal sealed class SummonIcons(BattleAssets assets, UnitCatalogue catalogue)
{
    /// <summary>
    /// By the picture that each is cut from, so that it holds no more icons than the game ships pictures, however many
    /// unit types the server's books name.
    /// </summary>
    private readonly Dictionary<Sprite, Sprite> trimmedBySource = [];

    public Sprite? GetSummonIconSprite(string unitType)
    {
        if (FindSource(unitType) is not { } source)
        {
            return null;
        }

        if (!trimmedBySource.TryGetValue(source, out var icon))
        {
            icon = trimmedBySource[source] = SpriteTrimming.CreateTrimmedSpellbookIconSprite(source);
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
