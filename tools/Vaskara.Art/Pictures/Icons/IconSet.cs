/*
 * Ties each icon's name to the method that paints it and hands the whole list out as artworks. All
 * builds the list, while Icon adds the key prefix and the common square size and passes the
 * painter on as a delegate. The painters sit in sibling classes grouped by theme and take nothing
 * but a canvas, so a new icon needs one such method and one entry here.
 */
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Miniatures;

namespace Vaskara.Art.Pictures.Icons;

/// <summary>Every icon, under the sprite key by which the game or the server asks for it.</summary>
internal static class IconSet
{
    /// <summary>
    /// Width and height of the icons that go through Icon. The last entry of All calls Miniature
    /// directly, because its picture is 450 by 486 and not square.
    /// </summary>
    private const int Size = 176;

    /// <summary>
    /// Builds a new list on each call. Names are written without the prefix, except in the last
    /// entry, which bypasses Icon and must spell out its full key.
    /// </summary>
    public static IEnumerable<Artwork> All() =>
        [
            Icon("health", ResourceIcons.Health),
            Icon("mana", ResourceIcons.Mana),
            Icon("aether", ResourceIcons.Aether),
            Icon("end_turn", CommandIcons.EndTurn),
            Icon("book_upgrade", CommandIcons.BookUpgrade),
            Icon("move", CommandIcons.Move),
            Icon("strike", MeleeIcons.Strike),
            Icon("cleave", MeleeIcons.Cleave),
            Icon("impale", MeleeIcons.Impale),
            Icon("crushing_blow", MeleeIcons.CrushingBlow),
            Icon("earthshaker", MeleeIcons.Earthshaker),
            Icon("shield_bash", MeleeIcons.ShieldBash),
            Icon("arrow_shot", ArcheryIcons.ArrowShot),
            Icon("piercing_shot", ArcheryIcons.PiercingShot),
            Icon("splinter_shot", ArcheryIcons.SplinterShot),
            Icon("volley", ArcheryIcons.Volley),
            Icon("magic_missile", SorceryIcons.MagicMissile),
            Icon("fireball", SorceryIcons.Fireball),
            Icon("death_bolt", SorceryIcons.DeathBolt),
            Icon("brain_rot", SorceryIcons.BrainRot),
            Icon("animate_dead", SorceryIcons.AnimateDead),
            Icon("holy_light", HolyIcons.HolyLight),
            Icon("mass_holy_light", HolyIcons.MassHolyLight),
            Icon("greater_holy_light", HolyIcons.GreaterHolyLight),
            Icon("mass_greater_holy_light", HolyIcons.MassGreaterHolyLight),
            Icon("restoration_mantra", HolyIcons.RestorationMantra),
            Icon("cleansing_circle", HolyIcons.CleansingCircle),
            Icon("block", ConditionIcons.Block),
            Icon("stun", ConditionIcons.Stun),
            Icon("clear_mind", ConditionIcons.ClearMind),
            Icon("plate_armor", ConditionIcons.PlateArmor),
            Icon("embalmed", ConditionIcons.Embalmed),
            Miniature.Sprite("icon_rest_in_peace", 450, 486, Angel.Paint),
        ];

    /// <summary>
    /// Icon("mana", ...) yields the key "icon_mana".
    /// </summary>
    private static Artwork Icon(string name, Action<SKCanvas> paint) =>
        Miniature.Sprite($"icon_{name}", Size, Size, paint);
}
