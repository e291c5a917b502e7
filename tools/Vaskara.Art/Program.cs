using Vaskara.Art;
using Vaskara.Art.ContactSheets;
using Vaskara.Art.Painting;

// Run from the repository's root. Arguments narrow the work to pictures whose name contains one of them.
const string AssetFolder = "assets";
const string ContactSheetFolder = "artifacts/contact-sheets";

if (!File.Exists("Vaskara.slnx"))
{
    Console.Error.WriteLine("Run the baker from the repository's root.");
    return 1;
}

Bake(Gallery.Assets(), AssetFolder);
Bake(Gallery.ContactSheets(new BakedAssets(AssetFolder)), ContactSheetFolder);
return 0;

void Bake(IEnumerable<Artwork> artworks, string folder) =>
    Parallel.ForEach(
        artworks.Where(IsWanted),
        artwork =>
        {
            artwork.Bake(folder);
            Console.WriteLine($"{folder}/{artwork.Name}.png");
        }
    );

bool IsWanted(Artwork artwork) =>
    args.Length == 0 || args.Any(word => artwork.Name.Contains(word, StringComparison.OrdinalIgnoreCase));
