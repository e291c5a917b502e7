using System.Numerics;
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Reliefs;

/// <summary>
/// A picture built like a carving: shapes of real materials laid at heights above its plane, to be lit by a
/// <see cref="Lighting"/>. What is laid later covers what was laid before, whatever their heights.
/// </summary>
internal sealed class Relief
{
    private readonly Texel[] texels;
    private readonly SKMatrix toPixels;
    private int piecesLaid;

    /// <param name="area">The part of the plane that it covers.</param>
    /// <param name="density">Pixels to a unit.</param>
    public Relief(SKRect area, float density)
    {
        (Area, Density) = (area, density);
        (Columns, Rows) = ((int)MathF.Round(area.Width * density), (int)MathF.Round(area.Height * density));
        texels = new Texel[Columns * Rows];
        toPixels = SKMatrix.CreateScaleTranslation(density, density, -area.Left * density, -area.Top * density);
    }

    public SKRect Area { get; }

    public float Density { get; }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>The texel at a pixel; beyond the border, the nearest one.</summary>
    public ref readonly Texel this[int x, int y] =>
        ref texels[Math.Clamp(y, 0, Rows - 1) * Columns + Math.Clamp(x, 0, Columns - 1)];

    public Vector2 PlaceOf(int x, int y) => new(Area.Left + (x + 0.5f) / Density, Area.Top + (y + 0.5f) / Density);

    /// <summary>Lays a piece whose outline rests at <paramref name="level"/>.</summary>
    public void Lay(SKPath shape, Material material, float level, Profile profile) =>
        Cover(shape, material, profile, _ => level);

    /// <summary>
    /// Lays a piece that follows the surface under it; with a negative rise it is cut into that surface.
    /// </summary>
    public void Emboss(SKPath shape, Material material, Profile profile) =>
        Cover(shape, material, profile, ground => ground);

    /// <summary>Lays a round bar along a path.</summary>
    public void Rod(SKPath path, Material material, float level, float width) =>
        Lay(path.Thickened(width), material, level, Profile.Round(width / 2));

    /// <summary>Adds to the height within a shape, by place: folds, curls and slopes.</summary>
    public void Bend(SKPath shape, Func<float, float, float> lift) =>
        Visit(shape, (ref texel, place, coverage, _) => texel.Height += coverage * lift(place.X, place.Y));

    /// <summary>
    /// Multiplies the colour within a shape, by place: soot, and shading that the lamps alone would not give.
    /// </summary>
    public void Dim(SKPath shape, Func<float, float, float> factor) =>
        Visit(
            shape,
            (ref texel, place, coverage, _) => texel.Albedo *= float.Lerp(1, factor(place.X, place.Y), coverage)
        );

    /// <summary>Paints on the surface without changing its form: ink, dirt, the colours of glass.</summary>
    public void Stain(Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Columns, Rows);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Concat(toPixels);
        paint(canvas);

        var colors = bitmap.Pixels;
        for (var i = 0; i < texels.Length; i++)
        {
            if (colors[i].Alpha > 0)
            {
                // Thin paint would hardly darken in linear light, so it is mixed as the eye sees it.
                var (under, over) = (Vector3.SquareRoot(texels[i].Albedo), Vector3.SquareRoot(colors[i].ToLight()));
                var mixed = Vector3.Lerp(under, over, colors[i].Alpha / 255f);
                texels[i].Albedo = mixed * mixed;
            }
        }
    }

    private void Cover(SKPath shape, Material material, Profile profile, Func<float, float> levelOver)
    {
        // Every piece is cut from another place of its material.
        var quarry = new Vector2(piecesLaid % 61, piecesLaid++ % 47) * 7.3f;
        var (color, patina) = (material.Color.ToLight(), material.Patina.ToLight());
        var finish = new Vector3(material.Metal, material.Gloss, material.Glow);
        Visit(
            shape,
            (ref texel, place, coverage, depth) =>
            {
                var at = place / material.Grain + quarry;
                var patches = Noise.Fractal(at.X, at.Y, 5, 0.66f);
                var dents = Noise.Fractal(at.Y * 2.3f, at.X * 2.3f, 5);
                var flaked = Easing.SmoothStep(0.22f, 0.34f, patches);
                depth -= material.Chipping * Easing.SmoothStep(0, 0.9f, dents);

                var rubbed =
                    material.Wear * Easing.SmoothStep(MathF.Min(profile.Width, 2) * 1.5f, 0, depth) * (1 - patches);
                var albedo = Vector3.Lerp(color, patina, Easing.SmoothStep(-0.6f, 0.7f, patches)) * (1 + rubbed);
                var bump = material.Roughness * material.Grain * (dents - 0.3f * flaked) / 14;
                var height = levelOver(texel.Height) + profile.HeightAt(depth);
                texel = texel.Under(new(albedo, finish, bump, height, 1), coverage);
            }
        );
    }

    private void Visit(SKPath shape, TexelChange change)
    {
        var stencil = new Stencil(shape.Transformed(toPixels));
        var bounds = SKRectI.Intersect(stencil.Bounds, new SKRectI(0, 0, Columns, Rows));
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            for (var x = bounds.Left; x < bounds.Right; x++)
            {
                if (stencil.CoverageAt(x, y) is > 0 and var coverage)
                {
                    change(ref texels[y * Columns + x], PlaceOf(x, y), coverage, stencil.DepthAt(x, y) / Density);
                }
            }
        }
    }

    private delegate void TexelChange(ref Texel texel, Vector2 place, float coverage, float depth);
}
