using Vaskara.Art.Pictures.Units.Rigging;

namespace Vaskara.Art.Pictures.Units.Figures;

/// <summary>One kind of unit: how it moves, and how it is painted on the shared rig.</summary>
internal abstract class Figure
{
    /// <summary>The sheet's rows from the top, in the order that the game reads them for this unit.</summary>
    public abstract Pose[][] Strips { get; }

    /// <summary>The colour of its summoning and its magic.</summary>
    public abstract SKColor Aura { get; }

    /// <summary>Its size against the rig's.</summary>
    public virtual float Stature => 1;

    /// <summary>Half the width between its shoulder joints.</summary>
    public virtual float Shoulders => 8.5f;

    /// <summary>Paints the solid body, back to front. It receives a contour and a rim light afterwards.</summary>
    public abstract void Paint(Rig rig);

    /// <summary>Adds whatever shines over the finished body.</summary>
    public abstract void Illuminate(Rig rig);
}
