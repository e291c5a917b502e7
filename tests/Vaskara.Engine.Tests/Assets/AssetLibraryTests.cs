/*
 * Checks that AssetLibrary answers null, and does not throw, for assets that are missing, damaged
 * or outside its folder. Each test writes its files into a temporary folder, which Dispose
 * deletes.
 */
using Vaskara.Engine.Assets;
using Vaskara.Testing;

namespace Vaskara.Engine.Tests.Assets;

public sealed class AssetLibraryTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaskara-");
    private readonly byte[] picture = File.ReadAllBytes(Path.Combine(Repository.Root, "assets/UI/window_icon.png"));
    private readonly AssetLibrary assets;

    /// <summary>
    /// The library gets a subfolder, which leaves room beside it for a file that must stay out of
    /// reach.
    /// </summary>
    public AssetLibraryTests() => assets = new AssetLibrary(Path.Combine(folder.FullName, "assets"));

    [Fact]
    public void A_missing_or_damaged_asset_is_none()
    {
        var font = File.ReadAllBytes(
            Path.Combine(Repository.Root, "assets/Fonts/Cinzel-VariableFont_wght/Regular.ttf")
        );
        Write("assets/whole.png", picture);
        Write("assets/cut.png", picture[..(picture.Length / 2)]);
        Write("assets/empty.png", []);
        // A picture under a font's name: the content decides, not the extension.
        Write("assets/Font/Regular.ttf", picture);
        Write("assets/CutFont/Regular.ttf", font[..(font.Length / 2)]);
        Write("assets/Shaders/Broken.sksl", "half4 main("u8.ToArray());

        // Shows that the picture itself loads, so the nulls below come from the damage.
        Assert.NotNull(assets.LoadTexture("whole"));
        Assert.All(["cut", "empty", "missing"], name => Assert.Null(assets.LoadTexture(name)));
        Assert.All(["Font", "CutFont"], name => Assert.Null(assets.LoadFont(name)));
        Assert.Null(assets.LoadShader("Broken"));
    }

    [Fact]
    public void A_name_cannot_lead_out_of_the_asset_folder()
    {
        Write("assets/Sprites/whole.png", picture);
        Write("outside.png", picture);

        // The first two names lead to outside.png, which exists, so null does not just mean a
        // missing file. The others hold a character no path may contain and a name far too long
        // for a file system.
        Assert.All(
            ["Sprites/../../outside", Path.Combine(folder.FullName, "outside"), "Sprites/\0", new string('x', 5000)],
            name => Assert.Null(assets.LoadTexture(name))
        );
    }

    public void Dispose() => folder.Delete(recursive: true);

    private void Write(string name, byte[] content)
    {
        var path = Path.Combine(folder.FullName, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
    }
}
