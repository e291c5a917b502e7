/*
 * Plays a unit's reaction to a blow through one component that stays on its node and is switched
 * on again for the next hit. ShakeAndFlashHit rewinds the clock and enables it; Update then
 * derives position and colour from the elapsed time alone, until it disables itself. Running out
 * and End both stop it through OnDisable, which puts the unit back at its resting place in plain
 * white.
 */
using System.Numerics;
using Vaskara.Client.Battle.Board;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Effects;

/// <summary>
/// Jerks a unit aside and flashes it red. It follows the unit's resting place, should that move meanwhile.
/// </summary>
internal sealed class HitShake(UnitObject unit) : Component, IFrameBehaviour
{
    private const float Duration = 0.22f;
    private const float OutwardDuration = 0.07f;

    private static readonly Vector2 Reach = new(7f, 2f);
    private static readonly Color Flash = new(1f, 0.12f, 0.08f);

    private float elapsed;

    /// <summary>A shake that is still running starts again.</summary>
    public static void ShakeAndFlashHit(UnitObject unit)
    {
        var shake = unit.Node.Get<HitShake>() ?? unit.Node.Add(new HitShake(unit));
        shake.elapsed = 0f;
        shake.Enabled = true;
        // Poses the unit at once, so that the blow shows without waiting for the next update.
        shake.Update();
    }

    public static void End(UnitObject unit)
    {
        if (unit.Node.Get<HitShake>() is { } shake)
        {
            shake.Enabled = false;
        }
    }

    public void Update()
    {
        elapsed += Stage.Time.Delta;
        if (elapsed >= Duration)
        {
            Enabled = false;
            return;
        }

        var progress = elapsed / Duration;
        // The smaller of a rising and a falling line: 0.5 at 0.035 s, 1 at 0.07 s where they meet,
        // and 0.5 again at 0.145 s.
        var aside = MathF.Min(elapsed / OutwardDuration, (Duration - elapsed) / (Duration - OutwardDuration));
        Node.Position = unit.BasePosition + Reach * new Vector2(aside, 1f - progress);
        unit.Figure.Image.Color = Color.Lerp(Color.White, Flash, 0.9f * Curves.Swell(progress));
    }

    protected override void OnDisable() => ResetUnitHitFeedback();

    private void ResetUnitHitFeedback()
    {
        Node.Position = unit.BasePosition;
        unit.Figure.Image.Color = Color.White;
    }
}
