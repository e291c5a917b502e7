/*
 * Copies the assets folder to a temporary one on construction, skipping the unwanted files, and
 * opens Library on the copy, which is usable only until Dispose deletes the folder.
 */
using Vaskara.Engine.Assets;
using Vaskara.Testing;

namespace Vaskara.Client.Tests.Battle.Assets;

/// <summary>A copy of the game's assets without the files whose names contain any of some words.</summary>
internal sealed class IncompleteAssets : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaskara-assets-");

    public IncompleteAssets(params string[] missing)
    {
        var source = Path.Combine(Repository.Root, "assets");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            // Compares the file name alone, with case, so a word that occurs only in a folder's
            // name removes nothing.
            if (!missing.Any(Path.GetFileName(file).Contains))
            {
                var copy = new FileInfo(Path.Combine(folder.FullName, Path.GetRelativePath(source, file)));
                // Creates missing parent folders too, and does nothing when the folder exists.
                copy.Directory!.Create();
                File.Copy(file, copy.FullName);
            }
        }

        Library = new AssetLibrary(folder.FullName);
    }

    public AssetLibrary Library { get; }

    public void Dispose() => folder.Delete(recursive: true);
}
