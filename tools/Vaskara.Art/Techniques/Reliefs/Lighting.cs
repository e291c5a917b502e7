using System.Numerics;
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Reliefs;

/// <summary>
/// Lamps and ambient light that turn a relief into a picture, with cast shadows, dark crevices and glints.
/// </summary>
/// <param name="ShadowLength">How far a shadow can fall; the crevices scale with it.</param>
internal sealed record Lighting(SKColor Ambient, float ShadowLength, params Lamp[] Lamps)
{
    private const int ShadowSteps = 14;
    private const int CreviceSamples = 20;
    private const float GoldenAngle = 2.39996f;
    private const float TooFaint = 0.004f;

    /// <summary>
    /// The light of every object in the interface: a candle at the upper left, a cold rim from the right.
    /// </summary>
    public static Lighting Studio { get; } =
        new(
            new SKColor(112, 106, 116),
            ShadowLength: 12,
            Lamp.Distant(-0.5f, -0.72f, 0.75f, new SKColor(255, 242, 222), 1.2f),
            Lamp.Distant(0.85f, 0.45f, 0.22f, Palette.Moonlight, 0.5f)
        );

    /// <summary>Draws the lit relief at its own place on the canvas.</summary>
    public void Draw(SKCanvas canvas, Relief relief)
    {
        var ambient = Ambient.ToLight();
        var colors = new SKColor[relief.Columns * relief.Rows];
        Parallel.For(
            0,
            relief.Rows,
            y =>
            {
                for (var x = 0; x < relief.Columns; x++)
                {
                    if (relief[x, y].Alpha is > 0 and var alpha)
                    {
                        colors[y * relief.Columns + x] = Shade(relief, x, y, ambient).ToColor(alpha);
                    }
                }
            }
        );

        using var bitmap = new SKBitmap(relief.Columns, relief.Rows) { Pixels = colors };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, relief.Area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private Vector3 Shade(Relief relief, int x, int y, Vector3 ambient)
    {
        var texel = relief[x, y];
        var (metal, gloss, glow) = (texel.Finish.X, texel.Finish.Y, texel.Finish.Z);
        var place = new Vector3(relief.PlaceOf(x, y), texel.Height);
        var normal = NormalAt(relief, x, y);
        var openness = Openness(relief, x, y);
        var glintColor = Vector3.Lerp(Vector3.One, Vector3.SquareRoot(texel.Albedo), metal);

        var sum = texel.Albedo * ambient * openness * (1 - 0.45f * normal.Y);
        foreach (var lamp in Lamps)
        {
            var distance = Vector3.Distance(lamp.Position, place);
            var toLamp = (lamp.Position - place) / distance;
            var light = lamp.LightAt(distance);
            var facing = Vector3.Dot(normal, toLamp);
            if (facing <= 0 || light.Length() < TooFaint)
            {
                continue;
            }
            var mirror = MathF.Max(Vector3.Dot(normal, Vector3.Normalize(toLamp + Vector3.UnitZ)), 0);
            var body = float.Lerp(facing, 0.2f * facing + 1.25f * MathF.Pow(mirror, 12), metal);
            var reflected = texel.Albedo * body + glintColor * gloss * MathF.Pow(mirror, 56);
            sum += reflected * light * Unshadowed(relief, x, y, toLamp) * (0.35f + 0.65f * openness);
        }
        // What shines by itself shows less of the light that falls on it.
        return sum / (1 + 3 * glow * glow) + texel.Albedo * glow;
    }

    private static Vector3 NormalAt(Relief relief, int x, int y)
    {
        float Surface(int right, int down)
        {
            var neighbour = relief[x + right, y + down];
            var texel = neighbour.Alpha > 0 ? neighbour : relief[x, y];
            return texel.Height + texel.Bump;
        }
        return Vector3.Normalize(
            new(Surface(-1, 0) - Surface(1, 0), Surface(0, -1) - Surface(0, 1), 2 / relief.Density)
        );
    }

    /// <summary>1 on open ground, toward 0 at the foot of higher things.</summary>
    private float Openness(Relief relief, int x, int y)
    {
        float walled = 0;
        for (var sample = 1; sample <= CreviceSamples; sample++)
        {
            var distance = 0.6f * ShadowLength * MathF.Pow(sample / (float)CreviceSamples, 1.6f) + 0.5f;
            var (sin, cos) = MathF.SinCos(sample * GoldenAngle);
            walled += Math.Clamp(RiseToward(relief, x, y, new Vector2(cos, sin) * distance) / distance, -0.15f, 1);
        }
        return Math.Clamp(1 - 1.7f * walled / CreviceSamples, 0.05f, 1);
    }

    private float Unshadowed(Relief relief, int x, int y, Vector3 toLamp)
    {
        var run = MathF.Max(new Vector2(toLamp.X, toLamp.Y).Length(), 0.01f);
        var heading = new Vector2(toLamp.X, toLamp.Y) / run;
        float hidden = 0;
        for (var step = 1; step <= ShadowSteps; step++)
        {
            var progress = step / (float)ShadowSteps;
            var distance = ShadowLength * progress * progress + 1 / relief.Density;
            var overhang = RiseToward(relief, x, y, heading * distance) / distance - toLamp.Z / run;
            // Summing soft votes rather than taking the worst one blurs the steps into a penumbra.
            hidden += Easing.SmoothStep(-0.1f, 0.6f, overhang);
        }
        return MathF.Exp(-0.6f * hidden);
    }

    private static float RiseToward(Relief relief, int x, int y, Vector2 offset)
    {
        var pixels = Vector2.Round(offset * relief.Density);
        var other = relief[x + (int)pixels.X, y + (int)pixels.Y];
        return other.Alpha > 0 ? other.Height - relief[x, y].Height : 0;
    }
}
