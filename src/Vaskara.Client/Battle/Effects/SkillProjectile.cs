using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Model;
using Vaskara.Engine.Drawing;

namespace Vaskara.Client.Battle.Effects;

/// <summary>What flies when a ranged skill is used.</summary>
/// <param name="TravelTime">Seconds to the impact, for which damage numbers and deaths wait too.</param>
/// <param name="ScalePulse">By how much it swells in mid-flight.</param>
/// <param name="TimeSpread">See <see cref="EffectLayer.Shade"/>.</param>
internal sealed record SkillProjectile(
    string SpriteKey,
    Func<BattleAssets, Shader?> FindShader,
    float Size,
    float TravelTime,
    float ScalePulse,
    float TimeSpread
)
{
    private static readonly Dictionary<string, SkillProjectile> BySkillCode = new()
    {
        [SkillCodes.MagicMissile] = new(
            "icon_magic_missile",
            assets => assets.MagicMissileProjectileShader,
            Size: 54f,
            TravelTime: 0.765f,
            ScalePulse: 0.16f,
            TimeSpread: 6.91f
        )
        {
            SpriteAngle = 45f,
            ShaderAngle = 45f,
            ShedsSparks = true,
        },
        [SkillCodes.Fireball] = new(
            "icon_fireball",
            assets => assets.FireballExplosionShader,
            Size: 72f,
            TravelTime: 0.9f,
            ScalePulse: 0.16f,
            TimeSpread: 9.73f
        )
        {
            SpriteAngle = -135f,
            Explodes = true,
        },
        [SkillCodes.ArcherNormalAttack] = new(
            "icon_arrow_shot",
            assets => assets.ArrowProjectileShader,
            Size: 54f,
            TravelTime: 0.38f,
            ScalePulse: 0.03f,
            TimeSpread: 5.29f
        ),
        [SkillCodes.DeathBolt] = new(
            "icon_death_bolt",
            assets => assets.DeathBoltProjectileShader,
            Size: 72f,
            TravelTime: 0.68f,
            ScalePulse: 0.12f,
            TimeSpread: 8.17f
        ),
    };

    /// <summary>Where the bare sprite points, in degrees counter-clockwise from the right.</summary>
    public float SpriteAngle { get; private init; }

    /// <summary>Where the shader's picture points.</summary>
    public float ShaderAngle { get; private init; }

    public bool ShedsSparks { get; private init; }

    public bool Explodes { get; private init; }

    /// <summary>Null for a skill that hits at once.</summary>
    public static SkillProjectile? Of(string skillCode) => BySkillCode.GetValueOrDefault(skillCode);
}
