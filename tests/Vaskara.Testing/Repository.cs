using SkiaSharp;
using Vaskara.Engine.Assets;

namespace Vaskara.Testing;

/// <summary>Places in the checkout that the tests run from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The game's assets, shared by all tests so that each is decoded once.</summary>
    public static AssetLibrary Assets { get; } = new(Path.Combine(Root, "assets"));

    /// <summary>Keeps a picture in artifacts/screenshots, which Git ignores, and returns its path.</summary>
    public static string SaveScreenshot(SKBitmap picture, string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Root, "artifacts", "screenshots"));
        using var file = File.Create(Path.Combine(folder.FullName, name + ".png"));
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        return file.Name;
    }

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests must run from inside the checkout.")
        : File.Exists(Path.Combine(folder.FullName, "Vaskara.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
