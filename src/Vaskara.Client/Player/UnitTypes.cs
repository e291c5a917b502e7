namespace Vaskara.Client.Player;

/// <summary>The unit types that the client has a name and art for. The server may know more.</summary>
public static class UnitTypes
{
    public const string Spellbook = "spellbook";
    public const string Soldier = "soldier";
    public const string Mage = "mage";
    public const string Priest = "priest";
    public const string Saintess = "saintess";
    public const string Archer = "archer";
    public const string ArmoredSoldier = "armored_soldier";
    public const string Skeleton = "skeleton";
    public const string SkeletonArcher = "skeleton_archer";
    public const string Necromancer = "necromancer";
    public const string Mummy = "mummy";

    public static bool IsSpellbookType(string unitType) => unitType.Is(Spellbook);
}
