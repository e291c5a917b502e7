namespace Vaskara.Art.Painting;

/// <summary>Changes to a canvas that last until the result is disposed.</summary>
internal static class Scopes
{
    /// <summary>Moves the origin, then turns clockwise, then scales; mirrored, x runs to the left.</summary>
    public static IDisposable At(
        this SKCanvas canvas,
        float x,
        float y,
        float degrees = 0,
        float scale = 1,
        bool mirrored = false
    )
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        return scope;
    }

    public static IDisposable Inside(this SKCanvas canvas, SKPath shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        return scope;
    }

    /// <summary>Gathers what is drawn and lays it down as one picture.</summary>
    public static IDisposable Layer(
        this SKCanvas canvas,
        float opacity = 1,
        SKBlendMode blend = SKBlendMode.SrcOver,
        SKImageFilter? filter = null
    )
    {
        var scope = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint
        {
            Color = SKColors.White.Fade(opacity),
            BlendMode = blend,
            ImageFilter = filter,
        };
        canvas.SaveLayer(paint);
        return scope;
    }
}
