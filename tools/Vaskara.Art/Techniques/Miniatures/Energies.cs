namespace Vaskara.Art.Techniques.Miniatures;

/// <summary>The colours of each kind of light, from its fringe to its core.</summary>
internal static class Energies
{
    public static readonly Ramp Fire = Ramp.Of(0xB81C06, 0xFF8A12, 0xFFF6B8);
    public static readonly Ramp Fury = Ramp.Of(0xA00E1A, 0xF0482C, 0xFFE0C0);
    public static readonly Ramp Holy = Ramp.Of(0xD8801A, 0xFFD460, 0xFFFEF0);
    public static readonly Ramp Arcane = Ramp.Of(0x5420D0, 0xB45CFF, 0xFCE4FF);
    public static readonly Ramp Frost = Ramp.Of(0x1660D8, 0x50DCFF, 0xF4FFFF);
    public static readonly Ramp Grave = Ramp.Of(0x0A6034, 0x3CDC58, 0xE0FFB8);
    public static readonly Ramp Wind = Ramp.Of(0x46648C, 0xB4CCE8, 0xFFFFFF);
}
