using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;

namespace Vaskara.Client.Battle.Assets;

/// <summary>The pictures of units. A sheet is cut when its type is first shown, and kept.</summary>
public sealed class UnitSprites(AssetLibrary library, BattleAssets assets)
{
    private readonly Dictionary<string, UnitSheet?> sheets = [];

    public static float GetUnitVisualScale(string unitType) => UnitLook.Of(unitType)?.VisualScale ?? 1f;

    /// <summary>Null for a type that is not animated, or whose sheet is missing.</summary>
    public UnitSheet? GetUnitSheet(string unitType)
    {
        if (UnitLook.Of(unitType) is not { } look)
        {
            return null;
        }

        if (!sheets.TryGetValue(look.UnitType, out var sheet))
        {
            sheet = sheets[look.UnitType] = UnitSheet.LoadSpriteSheet(library, look);
        }

        return sheet;
    }

    public Sprite? GetUnitIdleSprite(string unitType) => GetUnitSheet(unitType)?.IdleFrame;

    /// <summary>The unit standing still. A type that the client does not know is looked up by its sprite key.</summary>
    public Sprite? GetUnitSprite(BattleUnitDto unit)
    {
        var key = unit.spriteKey.Length > 0 ? unit.spriteKey : unit.unitType;
        if (unit.IsSpellbookUnit() || UnitTraits.IsSpellbookSpriteKey(key))
        {
            return assets.SpellbookBaseSprite;
        }

        return
            UnitLook.All.FirstOrDefault(look => key.Is(look.UnitType) || unit.unitType.Is(look.UnitType)) is { } known
            ? GetUnitIdleSprite(known.UnitType)
            : assets.LoadSpriteByKey(key);
    }
}
