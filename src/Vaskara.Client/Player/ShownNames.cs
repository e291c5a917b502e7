using System.Collections.Frozen;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Client.Player;

/// <summary>What units, books and players are called on screen.</summary>
public static class ShownNames
{
    /// <summary>
    /// How much of a player's name is kept and shown. A name as long as a book would crowd out all else, and take the
    /// memory of thousands of lines to lay out.
    /// </summary>
    private const int LongestPlayerName = 64;

    private const string UnknownUnit = "Unit";

    private static readonly FrozenDictionary<string, string> UnitNames = new Dictionary<string, string>
    {
        [UnitTypes.Spellbook] = "Spellbook",
        [UnitTypes.Mage] = "Mage",
        [UnitTypes.Priest] = "Priestess",
        [UnitTypes.Saintess] = "Saintess",
        [UnitTypes.Archer] = "Archer",
        [UnitTypes.ArmoredSoldier] = "Armored Soldier",
        [UnitTypes.Skeleton] = "Skeleton",
        [UnitTypes.SkeletonArcher] = "Skeleton Archer",
        [UnitTypes.Necromancer] = "Necromancer",
        [UnitTypes.Mummy] = "Mummy",
        [UnitTypes.Soldier] = "Soldier",
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    public static string UnitDisplayName(string unitType) => UnitNames.GetValueOrDefault(unitType, UnknownUnit);

    public static string UnitDisplayName(BattleUnitDto? unit) =>
        unit is null ? UnknownUnit : UnitDisplayName(unit.unitType);

    /// <summary>The name that the player gave the book, else that of its template.</summary>
    public static string DisplayBookName(AccountBookDto? book) =>
        !string.IsNullOrWhiteSpace(book?.customName) ? book.customName
        : !string.IsNullOrWhiteSpace(book?.templateName) ? book.templateName
        : "Book";

    /// <summary>
    /// A player's name as a server or a replay gave it, cut to <see cref="LongestPlayerName"/>. Every such name goes
    /// through here before it is kept or laid out.
    /// </summary>
    public static string PlayerName(string username) => TextCut.Cut(username, LongestPlayerName);

    /// <summary>The name of one of the battle's two players, or "Player" for anyone else.</summary>
    public static string GetPlayerName(BattleDto? battle, string ownerId) =>
        battle is null || ownerId.Length == 0 ? "Player"
        : Ids.SameId(battle.player1.id, ownerId) ? PlayerName(battle.player1.username)
        : Ids.SameId(battle.player2.id, ownerId) ? PlayerName(battle.player2.username)
        : "Player";
}
