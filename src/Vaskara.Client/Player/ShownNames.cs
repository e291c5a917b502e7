using System.Collections.Frozen;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Client.Player;

/// <summary>What units, books and players are called on screen.</summary>
public static class ShownNames
{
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

    /// <summary>The name that the player gave the book, else that of its template, as the server keeps it.</summary>
    public static string StoredBookName(AccountBookDto? book) =>
        !string.IsNullOrWhiteSpace(book?.customName) ? book.customName
        : !string.IsNullOrWhiteSpace(book?.templateName) ? book.templateName
        : "Book";

    /// <summary>The book's <see cref="StoredBookName"/> as it is shown, kept as every name from outside is.</summary>
    public static string DisplayBookName(AccountBookDto? book) => OutsideText.Name(StoredBookName(book));

    /// <summary>
    /// A player's name as a server or a replay gave it, kept as every name from outside is
    /// (<see cref="OutsideText.Name"/>). Every such name goes through here before it is kept or laid out.
    /// </summary>
    public static string PlayerName(string username) => OutsideText.Name(username);

    /// <summary>The name of one of the battle's two players, or "Player" for anyone else.</summary>
    public static string GetPlayerName(BattleDto? battle, string ownerId) =>
        battle is null || ownerId.Length == 0 ? "Player"
        : Ids.SameId(battle.player1.id, ownerId) ? PlayerName(battle.player1.username)
        : Ids.SameId(battle.player2.id, ownerId) ? PlayerName(battle.player2.username)
        : "Player";
}
