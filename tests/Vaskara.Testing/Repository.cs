using Vaskara.Engine.Assets;

namespace Vaskara.Testing;

/// <summary>Places in the checkout that the tests run from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The game's assets, shared by all tests so that each is decoded once.</summary>
    public static AssetLibrary Assets { get; } = new(Path.Combine(Root, "assets"));

    /// <summary>Where a screenshot of that name is kept. Git ignores the folder.</summary>
    public static string ScreenshotPath(string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(Root, "artifacts", "screenshots")).FullName, name + ".png");

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests must run from inside the checkout.")
        : File.Exists(Path.Combine(folder.FullName, "Vaskara.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
