using System.Collections.Immutable;
using Vaskara.Client.Player;
using static Vaskara.Client.Battle.Assets.UnitAnimation;

namespace Vaskara.Client.Battle.Assets;

/// <summary>How an animated unit type's sprite sheet is laid out and shown.</summary>
/// <param name="Rows">The animation in each row of the sheet, from the top.</param>
/// <param name="IdleHoldFrameIndex">The frame on which the idle strip lingers, if any.</param>
/// <param name="IsTrimmed">Whether each frame is cut to its visible pixels.</param>
public sealed record UnitLook(
    string UnitType,
    ImmutableArray<UnitAnimation> Rows,
    float VisualScale = 1f,
    int? IdleHoldFrameIndex = null,
    bool IsTrimmed = false
)
{
    private static readonly ImmutableArray<UnitAnimation> CompactUnitAnimationRows = [Idle, Attack, Hit, Dead, Summon];
    private static readonly ImmutableArray<UnitAnimation> SoldierAnimationRows =
    [
        .. CompactUnitAnimationRows,
        ShieldBash,
    ];
    private static readonly ImmutableArray<UnitAnimation> MageAnimationRows = [Idle, Attack, Cast, Hit, Dead, Summon];
    private static readonly ImmutableArray<UnitAnimation> PriestAnimationRows = MageAnimationRows;
    private static readonly ImmutableArray<UnitAnimation> SaintessAnimationRows = [Idle, Cast, Hit, Summon, Dead];
    private static readonly ImmutableArray<UnitAnimation> ArmoredSoldierAnimationRows =
    [
        Idle,
        Attack,
        Hit,
        Block,
        Summon,
        Dead,
        ShieldBash,
    ];

    public static ImmutableArray<UnitLook> All { get; } =
    [
        new(UnitTypes.Soldier, SoldierAnimationRows),
        new(UnitTypes.Mage, MageAnimationRows),
        new(UnitTypes.Priest, PriestAnimationRows, 1.6f, IdleHoldFrameIndex: 2),
        new(UnitTypes.Saintess, SaintessAnimationRows, 1.45f, IdleHoldFrameIndex: 2),
        new(UnitTypes.Archer, CompactUnitAnimationRows, IsTrimmed: true),
        new(UnitTypes.ArmoredSoldier, ArmoredSoldierAnimationRows, 1.1f, IdleHoldFrameIndex: 2, IsTrimmed: true),
        new(UnitTypes.Skeleton, CompactUnitAnimationRows, 2f, IdleHoldFrameIndex: 2),
        new(UnitTypes.SkeletonArcher, CompactUnitAnimationRows, 2f),
        new(UnitTypes.Necromancer, MageAnimationRows, 1.8f, IdleHoldFrameIndex: 3),
        new(UnitTypes.Mummy, CompactUnitAnimationRows, 1.6f),
    ];

    public string SheetPath => $"Sprites/{UnitType}_sheet";

    /// <summary>Null for a type that is not animated.</summary>
    public static UnitLook? Of(string unitType) => All.FirstOrDefault(look => unitType.Is(look.UnitType));
}
