using System.Numerics;
using Vaskara.Client.Battle.Board;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Effects;

/// <summary>
/// One spark of a magic missile. It burns out by itself, whatever becomes of the battle, and can be lit again.
/// </summary>
internal sealed class Spark(Image image) : Component, IFrameBehaviour
{
    private const float DegreesPerSecond = 180f;
    private const float FinalScale = 0.12f;

    private Burn burn;
    private double litAt;

    public bool IsBurning => Node.IsActive;

    public void Light(Burn newBurn)
    {
        (burn, litAt) = (newBurn, Stage.Time.Now - Stage.Time.Delta);
        Node.SizeDelta = new Vector2(burn.Side);
        Node.IsActive = true;
        Node.SetAsLastSibling();
        FadeMagicMissileSpark();
    }

    public void PutOut() => Node.IsActive = false;

    void IFrameBehaviour.Update() => FadeMagicMissileSpark();

    private void FadeMagicMissileSpark()
    {
        var age = (float)(Stage.Time.Now - litAt);
        var progress = Curves.Clamp01(age / burn.Life);
        Node.Position = burn.Start + burn.Drift * Curves.EaseOut(progress);
        Node.Scale = new Vector2(float.Lerp(burn.Scale, FinalScale, progress));
        Node.Rotation = burn.Rotation + DegreesPerSecond * age;
        image.Color = burn.Color.WithAlpha(burn.Color.A * (1f - progress));
        Node.IsActive = progress < 1f;
    }

    /// <summary>How a spark begins, how far it drifts, and for how many seconds.</summary>
    public readonly record struct Burn(
        Vector2 Start,
        Vector2 Drift,
        float Side,
        float Rotation,
        Color Color,
        float Scale,
        float Life
    );
}
