/*
 * Checks that the shipped pictures, fonts and shaders load, and that unit pictures are found, cut
 * into frames and trimmed as the battle expects. Most of it runs against the repository's real
 * assets, so a missing or badly sized file fails here. Trimming uses a picture drawn in memory,
 * and the lookup of sprite keys uses a temporary folder whose contents the test can change.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Testing;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Assets;

public sealed class BattleAssetsTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees pictures cached in another's
    /// BattleAssets.
    /// </summary>
    private readonly BattleAssets assets = new(Repository.Assets);

    [Fact]
    public void Every_asset_that_the_game_asks_for_loads_and_every_shader_compiles()
    {
        var uiAssets = new UiAssets(Repository.Assets);
        string[] projectiles = ["icon_magic_missile", "icon_fireball", "icon_arrow_shot", "icon_death_bolt"];

        Assert.Empty(NullProperties(assets));
        Assert.Empty(NullProperties(uiAssets));
        // A font equal to the default would mean that the game's own font was not found.
        Assert.DoesNotContain(Repository.Assets.DefaultFont, new[] { uiAssets.UiFont, uiAssets.TitleFont });
        Assert.NotSame(uiAssets.UiFont, uiAssets.TitleFont);
        Assert.NotNull(Repository.Assets.LoadTexture("UI/window_icon"));
        Assert.All(projectiles, key => Assert.NotNull(assets.LoadSpriteByKey(key)));

        // Reads the public properties by reflection, so a property added later is checked without
        // a change here, and a failure lists the names of the missing ones.
        static IEnumerable<string> NullProperties(object owner) =>
            owner
                .GetType()
                .GetProperties()
                .Where(property => property.GetValue(owner) is null)
                .Select(property => property.Name);
    }

    [Fact]
    public void Every_sprite_key_in_the_stand_in_servers_catalogue_has_a_picture()
    {
        var catalogue = File.ReadAllText(
            Path.Combine(Repository.Root, "tools/Vaskara.DevServer/Content/catalogue.json")
        );
        var keys = Regex
            .Matches(catalogue, "\"spriteKey\": *\"([^\"]*)\"")
            .Select(match => match.Groups[1].Value)
            .ToList();

        // Assert.All passes on an empty list, so this catches a pattern that no longer matches the
        // catalogue.
        Assert.NotEmpty(keys);
        Assert.All(keys, key => Assert.NotNull(assets.Units.GetUnitSprite(new() { spriteKey = key })));
    }

    [Fact]
    public void Every_sheet_divides_into_its_rows_and_no_frame_jumps()
    {
        Assert.All(
            UnitLook.All,
            look =>
            {
                var sheet = assets.Units.GetUnitSheet(look.UnitType)!;
                var frames = look.Rows.SelectMany(sheet.GetFramesFromSheet).Select(frame => frame.Rect).ToList();

                // A height that does not divide evenly by the rows would make frames drift. Each
                // row must give four frames, all distinct and of one size, and the idle frame must
                // lie in the row with the greatest Top.
                Assert.Equal(0, sheet.IdleFrame.Texture.Height % look.Rows.Length);
                Assert.Equal(look.Rows.Length * 4, frames.Distinct().Count());
                Assert.Single(frames.DistinctBy(frame => frame.Size));
                Assert.Equal(frames.Max(frame => frame.Top), sheet.IdleFrame.Rect.Top);
            }
        );
    }

    [Fact]
    public void A_units_picture_is_found_by_its_type_or_its_key_in_any_letter_case()
    {
        Assert.Same(assets.Units.GetUnitIdleSprite(UnitTypes.Mage), Picture("MAGE", ""));
        Assert.Same(assets.Units.GetUnitIdleSprite(UnitTypes.Mummy), Picture("pharaoh", "Mummy"));
        Assert.Same(assets.SpellbookBaseSprite, Picture("tome", "Spellbook"));
        Assert.NotNull(Picture("elemental", "ICON_FIREBALL"));
        Assert.Null(Picture("dragon", ""));
        // The window icon does exist under UI, so null shows that a key is not followed as a path
        // out of the sprites.
        Assert.Null(Picture("thief", "../UI/window_icon"));

        Sprite? Picture(string type, string key) =>
            assets.Units.GetUnitSprite(Unit(Ada, 1, type) with { spriteKey = key });
    }

    /// <summary>
    /// The frame spans x from 10 up to but not including 30. A pixel at 20 gives 16 to 24, nine
    /// wide; at 11 the left edge stops at 10, and at 29 the right edge stops at 30. Alpha 8 counts
    /// as visible and 7 does not. With nothing visible inside the frame, as in the last two cases,
    /// the whole frame comes back.
    /// </summary>
    [Theory]
    [InlineData(20, 8, 16, 9)]
    [InlineData(11, 255, 10, 6)]
    [InlineData(29, 255, 25, 5)]
    [InlineData(20, 7, 10, 20)]
    [InlineData(5, 255, 10, 20)]
    public void Trimming_keeps_four_pixels_around_what_is_visible_within_the_frame(
        int x,
        byte alpha,
        int left,
        int width
    )
    {
        using var bitmap = new SKBitmap(40, 40);
        bitmap.Erase(SKColors.Transparent);
        bitmap.SetPixel(x, 9, SKColors.White.WithAlpha(alpha));
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var frame = new Rect(10, 0, 20, 40);

        var trimmed = SpriteTrimming.TrimTransparentPadding(Texture.Decode(file.ToArray())!, frame);

        // Rectangles measure y from the bottom: row 9 of 40 is 30 from below, and four pixels of
        // margin on both sides give 26 and a height of 9.
        Assert.Equal(width == frame.Width ? frame : new Rect(left, 26, width, 9), trimmed);
    }

    [Fact]
    public void A_sprite_key_is_looked_up_among_the_pictures_that_ship_and_one_longer_than_their_names_is_unknown()
    {
        var folder = Directory.CreateTempSubdirectory("vaskara-assets-");
        try
        {
            // A file of this name is copied in below, so the null result comes from the key's
            // length and not from a missing file.
            var longKey = new string('k', 65);
            var sprites = Directory.CreateDirectory(Path.Combine(folder.FullName, "Sprites")).FullName;
            var picture = Path.Combine(Repository.Root, "assets/Sprites/icon_block.png");
            foreach (var name in (string[])[longKey, "early", "late"])
            {
                File.Copy(picture, Path.Combine(sprites, name + ".png"));
            }

            var fresh = new BattleAssets(new AssetLibrary(folder.FullName));

            Assert.Null(fresh.LoadSpriteByKey(longKey));
            Assert.NotNull(fresh.LoadSpriteByKey("EARLY"));
            // The folder is listed once: new names from a server are never searched for on disk.
            File.Copy(picture, Path.Combine(sprites, "added.png"));
            for (var unknown = 0; unknown < 10_000; unknown++)
            {
                Assert.Null(fresh.LoadSpriteByKey(FormattableString.Invariant($"unknown {unknown}")));
            }

            Assert.Null(fresh.LoadSpriteByKey("added"));
            // This picture was listed at the start but is first loaded here, after thousands of
            // unknown keys, which must not have displaced it.
            Assert.NotNull(fresh.LoadSpriteByKey("late"));
            Assert.Same(fresh.LoadSpriteByKey("early"), fresh.LoadSpriteByKey("Early"));
        }
        finally
        {
            // Runs even when an assertion fails, so no temporary folder is left behind.
            folder.Delete(recursive: true);
        }
    }
}
