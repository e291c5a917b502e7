using Vaskara.Client.GothicUI;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;

namespace Vaskara.Client.Battle.Assets;

/// <summary>
/// The battle's pictures and shaders. Each is loaded when first asked for, and is null if it is missing.
/// </summary>
public sealed class BattleAssets
{
    private const string BackgroundPath = "UI/gothic_battle_background";
    private const string SpriteFolder = "Sprites/";
    private const string ClosedSpellbookKey = "spellbook_closed";
    private const string OpenSpellbookKey = "spellbook_open";
    private const string SpellbookBaseKey = "spellbook_base";
    private const string ActionPanelKey = "action_panel";
    private const string QueueFrameKey = "queue_frame";

    /// <summary>Longer than the name of any picture that the game ships, so a longer key is unknown at once.</summary>
    private const int LongestSpriteKey = 64;

    private readonly AssetLibrary library;

    /// <summary>The pictures found, so no more than the game ships: a key that names none is not kept.</summary>
    private readonly Dictionary<string, Sprite> spriteCache = new(StringComparer.OrdinalIgnoreCase);

    public BattleAssets(AssetLibrary library)
    {
        this.library = library;
        Units = new UnitSprites(library, this);
    }

    public UnitSprites Units { get; }

    public Sprite? BattleBackgroundSprite => field ??= library.LoadUiSprite(BackgroundPath);

    public Sprite? ClosedSpellbookSprite => LoadSpriteByKey(ClosedSpellbookKey);

    public Sprite? OpenSpellbookSprite => LoadSpriteByKey(OpenSpellbookKey);

    public Sprite? SpellbookBaseSprite => LoadSpriteByKey(SpellbookBaseKey);

    public Sprite? ActionPanelSprite => LoadSpriteByKey(ActionPanelKey);

    public Sprite? QueueFrameSprite => LoadSpriteByKey(QueueFrameKey);

    public Sprite? EndTurnIconSprite => LoadSpriteByKey("icon_end_turn");

    public Sprite? BookUpgradeIconSprite => LoadSpriteByKey("icon_book_upgrade");

    public Sprite? RestInPeaceAngelSprite => LoadSpriteByKey("icon_rest_in_peace");

    public Sprite? BrainRotSmokeSprite => LoadSpriteByKey("vfx_brain_rot_smoke");

    public Sprite? RestorationMantraVfxSprite => LoadSpriteByKey("vfx_restoration_mantra");

    public Sprite? CleansingCircleVfxSprite => LoadSpriteByKey("vfx_cleansing_circle");

    public Shader? FireballExplosionShader => library.LoadShader("FireballExplosion");

    public Shader? ArrowProjectileShader => library.LoadShader("ArrowProjectile");

    public Shader? MagicMissileProjectileShader => library.LoadShader("MagicMissileProjectile");

    public Shader? DeathBoltProjectileShader => library.LoadShader("DeathBoltProjectile");

    public Shader? HolyBeamShader => library.LoadShader("HolyBeam");

    public Shader? HolyAngelShader => library.LoadShader("HolyAngel");

    public Shader? BrainRotSmokeShader => library.LoadShader("BrainRotSmoke");

    public Shader? SaintessVfxShader => library.LoadShader("SaintessVfx");

    /// <summary>
    /// Starts decoding the large pictures in the background, so that the first battle opens without a stall.
    /// </summary>
    public void LoadBattleSprites()
    {
        string[] largeSprites = [ClosedSpellbookKey, OpenSpellbookKey, SpellbookBaseKey, ActionPanelKey, QueueFrameKey];
        library.PreloadTextures([
            BackgroundPath,
            .. largeSprites.Select(key => SpriteFolder + key),
            .. UnitLook.All.Select(look => look.SheetPath),
        ]);
    }

    /// <summary>The picture that the server names by a key, in any letter case.</summary>
    public Sprite? LoadSpriteByKey(string key)
    {
        if (spriteCache.TryGetValue(key, out var known) || key.Length is 0 or > LongestSpriteKey)
        {
            return known;
        }

        // The files are named in lower case, and some file systems mind the difference.
        var sprite = library.LoadUiSprite(SpriteFolder + key.ToLowerInvariant());
        if (sprite is not null)
        {
            spriteCache[key] = sprite;
        }

        return sprite;
    }
}
