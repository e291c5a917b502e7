using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Text;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Typography;

namespace Vaskara.Engine.Assets;

/// <summary>
/// The files that ship with the game, asked for by name: a path under the asset folder, without extension. Each is
/// read once; one that is missing or damaged gives null. Safe to use from any thread and to share between stages.
/// </summary>
/// <remarks>
/// The folder is listed once, at the first request, and a name that it does not hold is none at once: a server that
/// names pictures can neither have the disk searched for each new name nor have the names kept.
/// </remarks>
public sealed class AssetLibrary(string folder)
{
    private readonly Lazy<FrozenSet<string>> shipped = new(() => ListFiles(folder));
    private readonly ConcurrentDictionary<string, Lazy<Texture?>> textures = new();
    private readonly ConcurrentDictionary<string, Lazy<Shader?>> shaders = new();
    private readonly ConcurrentDictionary<string, Lazy<Font?>> fonts = new();
    private readonly Lazy<Font> defaultFont = new(Font.FromSystem);

    /// <summary>The system's own interface font.</summary>
    public Font DefaultFont => defaultFont.Value;

    internal FallbackFonts FallbackFonts { get; } = new();

    /// <summary>The PNG of that name.</summary>
    public Texture? LoadTexture(string name) =>
        Load(textures, name, name + ".png", () => Read(name + ".png", Texture.Decode));

    /// <summary>
    /// Starts decoding pictures in the background, so that asking for them later does not stall a frame.
    /// </summary>
    public void PreloadTextures(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            _ = Task.Run(() => LoadTexture(name));
        }
    }

    /// <summary>The SkSL program of that bare name in the folder "Shaders".</summary>
    public Shader? LoadShader(string name) =>
        Load(
            shaders,
            name,
            $"Shaders/{name}.sksl",
            () => LoadText($"Shaders/{name}.sksl") is { } source ? Shader.Compile(source) : null
        );

    /// <summary>The font in the folder of that name, which holds Regular.ttf and may hold Bold.ttf.</summary>
    public Font? LoadFont(string name) =>
        Load(
            fonts,
            name,
            name + "/Regular.ttf",
            () =>
                Read(name + "/Regular.ttf", FontFace.Decode) is { } regular
                    ? new Font(regular, Read(name + "/Bold.ttf", FontFace.Decode) ?? regular)
                    : null
        );

    /// <summary>A UTF-8 file, named with its extension.</summary>
    public string? LoadText(string fileName) => Read(fileName, Encoding.UTF8.GetString);

    private T? Load<T>(ConcurrentDictionary<string, Lazy<T?>> cache, string name, string fileName, Func<T?> load)
        where T : class => Ships(fileName) ? cache.GetOrAdd(name, _ => new Lazy<T?>(load)).Value : null;

    /// <summary>The files under the folder, as paths relative to it with forward slashes.</summary>
    private static FrozenSet<string> ListFiles(string folder)
    {
        try
        {
            return Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/'))
                .ToFrozenSet(StringComparer.Ordinal);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return FrozenSet<string>.Empty;
        }
    }

    /// <summary>Names can come from a server, so only a file that the folder was found to hold is ever read.</summary>
    private bool Ships(string fileName) => shipped.Value.Contains(fileName);

    private T? Read<T>(string fileName, Func<byte[], T?> decode)
        where T : class
    {
        var path = Path.Join(folder, fileName);
        try
        {
            return Ships(fileName) && File.Exists(path) ? decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
