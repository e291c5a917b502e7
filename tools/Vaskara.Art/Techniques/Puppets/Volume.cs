using System.Numerics;
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Puppets;

/// <summary>A flat shape blown up like a cushion, so that it can be lit as a solid.</summary>
internal sealed class Volume
{
    private const int Margin = 3;

    private static readonly Vector3 KeyLight = Vector3.Normalize(new(0.55f, -0.62f, 0.56f));
    private static readonly Vector3 Glint = Vector3.Normalize(KeyLight + Vector3.UnitZ);

    private readonly int width;
    private readonly int height;
    private readonly SKMatrix toPixels;
    private readonly Vector3[] normals;
    private readonly float[] brushwork;

    /// <param name="space">The body part's coordinates, which keep the brush marks in place as it moves.</param>
    /// <param name="density">Pixels to one unit of the shape.</param>
    /// <param name="bulge">1 makes a ball of a disc; less makes a flatter plate.</param>
    public Volume(SKPath shape, SKMatrix space, float density, float bulge)
    {
        var bounds = shape.TightBounds;
        var left = MathF.Floor(bounds.Left * density) - Margin;
        var top = MathF.Floor(bounds.Top * density) - Margin;
        width = (int)(bounds.Width * density) + 2 * Margin + 2;
        height = (int)(bounds.Height * density) + 2 * Margin + 2;
        toPixels = SKMatrix.CreateScaleTranslation(density, density, -left, -top);
        normals = Normals(Inflate(Mask.Of(shape, toPixels, width, height)), bulge);
        brushwork = Brushwork(toPixels.PreConcat(space).Invert());
    }

    /// <summary>A brush that paints the lit solid in a pigment.</summary>
    public Brush Lit(Pigment pigment)
    {
        var colors = new SKColor[normals.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            var light = LightOn(normals[i], pigment.Gloss, depth: (float)i / colors.Length);
            colors[i] = pigment.Tone(light + pigment.Grain * brushwork[i]);
        }

        using var bitmap = new SKBitmap(width, height);
        bitmap.Pixels = colors;
        using var image = SKImage.FromBitmap(bitmap);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        return new(image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, toPixels.Invert()));
    }

    private static float LightOn(Vector3 normal, float gloss, float depth)
    {
        var facing = Vector3.Dot(normal, KeyLight);
        var diffuse = 0.3f + 0.69f * facing + 0.2f * (0.5f - depth);
        var bounce = 0.42f * MathF.Max(0, 0.05f - facing);
        var glint = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Glint)), 26);

        // Polished metal mirrors a dark horizon between the lit side and the light thrown back by the floor.
        var horizon = MathF.Exp(-MathF.Pow((facing - 0.3f) / 0.2f, 2));
        return diffuse + bounce * (1 + gloss) + gloss * (0.4f * glint - 0.27f * horizon);
    }

    private float[] Brushwork(SKMatrix toPart) =>
        [
            .. Enumerable
                .Range(0, width * height)
                .Select(i => toPart.MapPoint(i % width, i / width))
                .Select(at => Noise.Fractal(at.X / 1.7f, at.Y / 3.4f, octaves: 2)),
        ];

    /// <summary>The squared height of a membrane under even pressure (Poisson's equation, relaxed).</summary>
    private float[] Inflate(byte[] coverage)
    {
        var span = Math.Min(width, height);
        var haste = 2 / (1 + MathF.Sin(MathF.PI / span) * 1.3f);
        var field = new float[coverage.Length];
        var inside = Enumerable.Range(0, coverage.Length).Where(i => coverage[i] > 0).ToArray();
        for (var pass = 0; pass < span; pass++)
        {
            foreach (var i in inside)
            {
                var around = field[i - 1] + field[i + 1] + field[i - width] + field[i + width];
                field[i] += haste * ((around + 3) * coverage[i] / (4 * 255f) - field[i]);
            }
        }

        return field;
    }

    private Vector3[] Normals(float[] field, float bulge)
    {
        var result = new Vector3[field.Length];
        for (var i = width; i < field.Length - width; i++)
        {
            var slope = new Vector2(field[i - 1] - field[i + 1], field[i - width] - field[i + width]) * bulge / 2;
            result[i] = Vector3.Normalize(new(slope, 2 * MathF.Sqrt(MathF.Max(field[i], 0) + 0.2f)));
        }

        return result;
    }
}
