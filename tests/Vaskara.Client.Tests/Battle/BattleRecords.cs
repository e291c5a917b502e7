/*
 * Makes small battle records with fixed ids, names and times, so that tests can predict ids such
 * as "ada4" and compare results with them. Units are gathered into a snapshot, and Show turns that
 * snapshot into the client's own model of a battle. Each call makes new records, so a test may
 * alter what it gets without touching another test's.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Tests.Battle;

/// <summary>Records of a battle between the local player Ada, on the left, and Bea.</summary>
internal static class BattleRecords
{
    public const string Ada = "ada";
    public const string Bea = "bea";
    public const int FullHealth = 30;

    /// <summary>
    /// Serves as createdAt and turnStartedAt of every snapshot and as the time given to Begin, so a
    /// shown battle starts at the very moment its turn began.
    /// </summary>
    public static readonly DateTimeOffset Noon = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A unit whose id is its owner's followed by its cell, as "ada4".</summary>
    public static BattleUnitDto Unit(
        string owner,
        int cell,
        string type = UnitTypes.Soldier,
        int health = FullHealth
    ) =>
        new()
        {
            id = FormattableString.Invariant($"{owner}{cell}"),
            ownerId = owner,
            unitType = type,
            cellIndex = cell,
            health = health,
            maxHealth = FullHealth,
        };

    /// <summary>
    /// The suffix keeps the id apart from that of a living unit on the same cell: "ada4 corpse" can
    /// lie beside "ada4".
    /// </summary>
    public static BattleUnitDto Corpse(string owner, int cell, string type = UnitTypes.Soldier) =>
        Unit(owner, cell, type, health: 0) with
        {
            id = $"{owner}{cell} corpse",
        };

    public static SkillDto Skill(string code, string attackType = AttackTypes.Ranged, string shape = "single") =>
        new()
        {
            code = code,
            attackType = attackType,
            attackShape = shape,
        };

    /// <summary>
    /// One remaining turn is enough for the buff to count as active; a test that wants it expired
    /// sets the turns to 0.
    /// </summary>
    public static ActiveBuffDto Buff(string code, bool isDebuff = false) =>
        new()
        {
            buff = new() { code = code, isDebuff = isDebuff },
            remainingTurns = 1,
        };

    /// <summary>A battle whose books are revealed, in which it is the first unit's turn.</summary>
    public static BattleDto Snapshot(params BattleUnitDto[] units) =>
        new()
        {
            id = "battle",
            player1 = new() { id = Ada, username = "Ada" },
            player2 = new() { id = Bea, username = "Bea" },
            createdAt = Noon.ToString("o"),
            units = units,
            bookChoices = [new() { accountId = Ada }, new() { accountId = Bea }],
            state = new()
            {
                round = 1,
                activeUnitId = units.FirstOrDefault()?.id ?? "",
                activeOwnerId = units.FirstOrDefault()?.ownerId ?? "",
                turnStartedAt = Noon.ToString("o"),
            },
        };

    public static ShownBattle Show(params BattleUnitDto[] units) => Show(Snapshot(units));

    public static ShownBattle Show(BattleDto snapshot)
    {
        var account = new PlayerAccount();
        // The login makes Ada the local player, from whose point of view the battle is shown.
        account.LogIn("token", new() { id = Ada, username = "Ada" });
        var battle = new ShownBattle(account);
        battle.Begin(snapshot, Noon);
        // The units are put into the table one by one after Begin, so a test can look them up
        // before any board has drawn them.
        foreach (var unit in snapshot.units)
        {
            battle.Units.TryStore(unit);
        }

        return battle;
    }

    public static UnitCatalogue Catalogue(params UnitTemplateDto[] templates)
    {
        var catalogue = new UnitCatalogue();
        catalogue.ApplyUnitTemplates(templates);
        return catalogue;
    }
}
