/*
 * Draws a robed caster whose light follows the strength of the spell. `Strips` derives its poses
 * from `Stance`, `Paint` builds the solid figure from back to front, and `Illuminate` then reads
 * `Power` and `Beat` from the same pose to size the hand flame and the glow on the scythe. The
 * glow is placed by coordinates that repeat those in `PaintScythe`, so the two must move together.
 * No legs are painted, since the robe stands in for them.
 */
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units.Props;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Figures;

/// <summary>A gaunt sorcerer in black and violet under a spiked collar, with a scythe and green soulfire.</summary>
internal sealed class Necromancer : Figure
{
    private static readonly Pigment Night = Pigment.Of(0x0C0A18, 0x26203E, 0x4A426C, 0x9088B4);
    private static readonly Pigment Violet = Pigment.Of(0x1A0A2C, 0x421A62, 0x74369E, 0xB67CD8);
    private static readonly Pigment Pallor = Pigment.Of(0x303848, 0x74868A, 0xB8CABE, 0xEAF4E2);
    private static readonly Pigment Emerald = Pigment.Of(0x062A18, 0x107038, 0x30D060, 0xC0FFB0, 1);
    private static readonly Face Face = new(Pallor, Night.Deep, Emerald.Body);

    /// <summary>
    /// Only the hands, the tilt and `Power` are set, so the feet keep their defaults. The resting
    /// `Power` of 0.35 keeps flame and stone faintly lit between spells.
    /// </summary>
    private static readonly Pose Stance = new()
    {
        Lean = 3,
        Nod = 3,
        Near = new(-20, -10, Elbow: new(-13, -10.5f)),
        Far = new(21, -13, 5),
        Power = 0.35f,
    };

    public override Pose[][] Strips =>
        [
            Stance.Breathe(),
            Stance.Thrust(),
            Stance.Invoke(),
            Stance.Flinch(),
            Stance.Fall(dropped: new(4, -8, 89)),
            Stance.Unearth(),
        ];

    public override SKColor Aura => new(70, 235, 110);

    public override float Stature => 0.97f;

    public override void Paint(Rig rig)
    {
        rig.Cape.Solid("M-9 1H8L14 50-8 54-13 50-18 55-19 47-27 51-23 41-27 41Q-16 22-9 1Z", Violet)
            .Folds("M-11 14Q-16 32-22 48M-9 26L-15 52", 2.3f);
        rig.Torso.Solid("M-8-22Q-13-27-19-30Q-14-33-17-40Q-12-39-11-47L0-36 12-46Q12-39 16.4-37Q13-31 10-22Z", Violet)
            .Folds("M-6-24L-16-39M-4-26L-10-44M8-25L12-42", 1.3f)
            .Border(0.6f, Pigment.Gold);
        // The scythe goes under the sleeve and robes, while the far fist is painted only after the
        // head, so the fingers close over the shaft.
        PaintScythe(rig.FarArm.End);
        rig.FarArm.Sleeve(Night, Violet);
        PaintRobes(rig);
        PaintHead(rig.Head, rig.Pose.Mood);
        rig.FarArm.Fist(Pallor, 0.9f);
        rig.NearArm.Sleeve(Night, Violet);
        // The shoulder skull is drawn at half size and pinned to the torso, so it does not swing
        // with the arm. It follows the near sleeve in order to cover the shoulder.
        var trophy = rig.Torso.At(-10.5f, -16.5f, 8, 0.5f);
        trophy.Solid("M-3-15Q-13-16-14-27Q-19-12-6-8Z", Pigment.Bone);
        trophy.Skull(Mood.Calm);
        rig.NearArm.Palm(Pallor);
    }

    public override void Illuminate(Rig rig)
    {
        rig.Head.Eyelights(Aura);
        // The flame grows with the spell: scale 0.69 at the resting `Power` of 0.35, and 1.05 at
        // 1.
        rig.NearArm.End.At(-1.5f, -6.5f, scale: 0.5f + 0.55f * rig.Pose.Power).Flame(Aura, rig.Pose.Beat);
        // The same point as the gem in `PaintScythe`. The stroke below is measured from here and
        // follows the blade, so moving the scythe head means changing both.
        var stone = rig.FarArm.End.At(0, -35);
        stone.Glow(0, 0, 6 + 9 * rig.Pose.Power, Aura);
        stone.Stroke("M-4-1.4Q-20-6-33 3", Brush.Soft(Aura.Fade(0.5f + 0.5f * rig.Pose.Power), 0.5f), 1.3f);
        stone.Burst(rig.Pose, Aura);
    }

    private static void PaintRobes(Rig rig)
    {
        rig.Skirt.Solid("M-7-5H7Q10 12 16 30L11 28 8 31.4 4 29-1 31.6-5 28.6-10 31.4-12 28-18 30Q-10 12-7-5Z", Night)
            .Folds("M-4 0Q-7 15-12 30M-2 8L-5 31M6 3Q8 17 11 30", 2.2f);
        rig.Skirt.Solid("M-1.4-3H5.6L7.4 21L3.2 27-1.6 21Z", Violet, 0.6f).Border(0.6f, Pigment.Steel);
        rig.Skirt.Thread("M.6 5Q2.6 9.6 4.6 5M2.6 7.4V13l2 3-2 3-2-3 2-3", Emerald.Body, 0.7f);
        // The chest is narrowed to 92 percent, but the ribs, gem and belt that follow use the
        // unscaled torso.
        rig.Torso.Stretched(0.92f, 1).Chest(Night).Inlay("M-4-25H7L2.4-5Z", Violet);
        rig.Torso.Spindle(
            "M2-16Q-2-14-6-17M2-13Q-2-11-5.4-13.6M3-16Q6-14 8.6-17M3-13Q5.4-11 7.6-13.6",
            1.5f,
            Pigment.Bone
        );
        rig.Torso.Gem(2.4f, -18.4f, 1.7f, Emerald);
        rig.Torso.Rod("M-7.4-4.4Q1-2 7.2-4.4", 2.4f, Pigment.Iron);
        // The buckle skull is fixed at `Calm`, so it does not change with the wearer's mood.
        rig.Torso.At(1.8f, 0, scale: 0.33f).Skull(Mood.Calm);
    }

    private static void PaintHead(Pen head, Mood mood)
    {
        head.Solid("M-6-16H8Q12-8 8.6 2H-6Z", Night.Dimmed.Dimmed);
        Face.Paint(head, mood);
        // A mostly opaque shadow over the upper face, placed after `Face.Paint` to darken the
        // features and before the cowl so that its edge stays hidden.
        head.Flat("M-3-14H9V-7.6L6.4-6.6 4.2-9 1-6.2-3-8Z", Brush.Soft(Night.Deep.Fade(0.8f), 0.5f));
        head.Stroke("M-2-6Q0-5 .4-1.4M7.8-6Q6.6-4.6 6.6-2", Pallor.Deep.Fade(0.7f), 1.1f);
        head.Solid("M2-.8H5.6L4.2 6Z", Pallor);
        // The violet band repeats the points of the hood's opening, from (1, 3) round to (10.4,
        // -9). Reshape one and the other must follow, or the trim leaves the edge.
        head.Solid(
                "M10.4-9Q10-19 1-22Q-8-21-9.4-11Q-10.4-2-6 2.6L1 3Q-4.6-3-3.4-10Q0-13.4 2-13L4.4-10.4 6-13Q8.6-12.6 10.4-9Z",
                Night
            )
            .Folds("M0-20Q-7-14-6.6-1", 1.4f)
            .Band("M1 3Q-4.6-3-3.4-10Q0-13.4 2-13L4.4-10.4 6-13Q8.6-12.6 10.4-9", 1.5f, Violet);
    }

    private static void PaintScythe(Pen hand)
    {
        hand.Rod("M0 42Q1.4 20 0 0Q-1.4-16 0-36", 2.1f, Pigment.DarkLeather)
            .Band("M-3-26H3M-3-23H3M-3 12H3M-3 40H3", 1.4f, Pigment.Bone);
        // The iron band retraces the first curve of the blade, its outer back, and leaves the
        // inner edge as bare steel.
        hand.Solid("M1-40Q-20-48-34-31Q-22-38.6-12-36.6L-10-38-8.6-35.8 1-33Z", Pigment.Steel, 0.6f)
            .Band("M1-40Q-20-48-34-31", 2.6f, Pigment.Iron);
        hand.Solid("M0-40Q7-39 8.6-32Q5-35 1-33Z", Pigment.Bone);
        hand.Ball(0, -35, 3.4f, Pigment.Iron);
        hand.Gem(0, -35, 2, Emerald);
    }
}
