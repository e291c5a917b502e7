/*
 * Writes random battle events as JSON text rather than through the contract types, so that it can
 * hold values those types would refuse. Generators for numbers, ids and words are combined by
 * Record and List into skills, units, states and battles, and Event joins them into one object.
 * Static initializers run from top to bottom, so a generator has to stand below each one that it
 * uses; otherwise it would be handed null.
 */
using CsCheck;
using Vaskara.Client.Battle.Model;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Flow;

/// <summary>
/// The JSON of battle events from a server gone wrong. Any field may be missing or null, and the values are drawn from
/// small pools of sound and unsound ones, so that events keep meeting the units of earlier events.
/// </summary>
internal static class GeneratedEvents
{
    /// <summary>
    /// The two ends of the int range make sums and differences overflow. The invariant culture
    /// keeps the minus sign one that JSON accepts.
    /// </summary>
    private static readonly Gen<string> Number = Gen.OneOf(0, 1, 2, 7, 30, 300, -1, int.MaxValue, int.MinValue)
        .Select(number => number.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Four draws in five take a cell from the short list, so that units often meet on one; the
    /// fifth may be negative or huge.
    /// </summary>
    private static readonly Gen<string> Cell = Gen.Frequency(
        (4, Gen.OneOf("0", "1", "4", "7", "9", "10")),
        (1, Number)
    );

    /// <summary>
    /// Repeating a name raises its share: with the empty string that Text adds, Ada and Bea each
    /// get two draws in seven. "ADA" tests whether case matters.
    /// </summary>
    private static readonly Gen<string> Owner = Text(Ada, Ada, Bea, Bea, "ADA", "nobody");
    private static readonly Gen<string> UnitId = Text("ada0", "ada4", "ADA4", "bea0", "bea7", "stranger");
    /// <summary>
    /// The doubled backslashes leave JSON escapes in the text, which the reader turns into a line
    /// break and a right-to-left override. The others try blanks, markup, a format placeholder and
    /// a very wide word.
    /// </summary>
    private static readonly Gen<string> Words = Text("Plain", " ", "<b><color=#f00>", "{0}\\n\\u202e", new('W', 300));
    private static readonly Gen<string> SpriteKey = Text("soldier", "spellbook", "icon_block", "../..", "a\\u0000b");

    private static readonly Gen<string> UnitType = Text(
        "spellbook",
        "soldier",
        "armored_soldier",
        "mage",
        "saintess",
        "necromancer",
        "dragon"
    );

    /// <summary>
    /// The second entry is midnight of the first day at +14:00, which in UTC falls before the
    /// earliest date that .NET can hold. The fourth leaves less than a second before the latest, so
    /// adding a turn's length would overflow.
    /// </summary>
    private static readonly Gen<string> Moment = Text(
        "2030-01-01T12:00:00Z",
        "0001-01-01T00:00:00+14:00",
        "0001-01-01T00:00:00Z",
        "9999-12-31T23:59:59Z",
        "soon"
    );

    private static readonly Gen<string> SkillCode = Text(
        SkillCodes.NormalAttack,
        SkillCodes.ArcherNormalAttack,
        SkillCodes.MagicMissile,
        SkillCodes.Fireball,
        SkillCodes.DeathBolt,
        SkillCodes.Block,
        SkillCodes.ShieldBash,
        SkillCodes.Move,
        SkillCodes.RestInPeace,
        SkillCodes.AnimateDead,
        SkillCodes.CleansingCircle,
        SkillCodes.RestorationMantra,
        "lesser_heal",
        "mass_greater_holy_light",
        "_"
    );

    /// <summary>
    /// A multiplier of 3e38 still fits a float, whose largest value is about 3.4e38, but doubling
    /// it gives infinity.
    /// </summary>
    private static readonly Gen<string> Skill = Record(
        ("code", SkillCode),
        ("name", Words),
        ("spriteKey", SpriteKey),
        ("manaCost", Number),
        ("multiplier", Gen.OneOf("1.5", "-3e38", "3e38")),
        ("attackType", Text("melee", "ranged", "self", "psychic")),
        ("attackShape", Text("aoe", "full", "splash", "pierce"))
    );

    private static readonly Gen<string> Buff = Record(
        (
            "buff",
            Record(("code", Text("block", "stun", "brain_rot", "hex")), ("name", Words), ("spriteKey", SpriteKey))
        ),
        ("remainingTurns", Number),
        ("stackCount", Number)
    );

    /// <summary>
    /// Fields are drawn independently, so health can exceed maxHealth, and maxHealth can be zero or
    /// negative.
    /// </summary>
    private static readonly Gen<string> Unit = Record(
        ("id", UnitId),
        ("ownerId", Owner),
        ("unitType", UnitType),
        ("spriteKey", SpriteKey),
        ("cellIndex", Cell),
        ("health", Number),
        ("maxHealth", Number),
        ("maxDamage", Number),
        ("skills", List(Record(("slot", Number), ("skill", Skill)))),
        ("activeBuffs", List(Buff)),
        ("displayState", Text("block"))
    );

    private static readonly Gen<string> Change = Record(
        ("ownerId", Owner),
        ("resource", Text("health", "mana", "aether", "gold")),
        ("amount", Number),
        ("reason", Text("round"))
    );

    /// <summary>
    /// The active unit and the active owner are drawn apart and may contradict each other. The
    /// queue may hold up to 12 ids, repeated ones and strangers included.
    /// </summary>
    private static readonly Gen<string> State = Record(
        ("round", Number),
        ("activeUnitId", UnitId),
        ("activeOwnerId", Owner),
        ("turnStartedAt", Moment),
        ("queue", List(UnitId, longest: 12)),
        ("resources", List(Record(("ownerId", Owner), ("health", Number), ("mana", Number), ("aether", Number)))),
        ("resourceChanges", List(Change)),
        ("remainingSummons", List(Record(("ownerId", Owner), ("slotIndex", Number), ("remaining", Number)))),
        ("bookLevels", List(Record(("ownerId", Owner), ("level", Number))))
    );

    private static readonly Gen<string> Book = Record(
        ("customName", Words),
        ("upgrade1Cost", Number),
        (
            "units",
            List(Record(("bookLevel", Number), ("slotIndex", Number), ("unitCode", UnitType), ("quantity", Number)))
        )
    );

    private static readonly Gen<string> Battle = Record(
        ("player1", Record(("id", Owner), ("username", Words))),
        ("player2", Record(("id", Owner), ("username", Words))),
        ("createdAt", Moment),
        ("units", List(Unit)),
        ("state", State),
        ("bookChoices", List(Record(("accountId", Owner), ("book", Book))))
    );

    /// <summary>
    /// The weights add up to 13. Events that act on units make up most draws, while those that
    /// start or end a battle come once in 13, so that a sequence is seldom cut short.
    /// </summary>
    private static readonly Gen<string> Type = Gen.Frequency(
        (8, Text(BattleEventTypes.SkillResolved, BattleEventTypes.UnitDamaged, BattleEventTypes.UnitSummoned)),
        (4, Text(BattleEventTypes.UnitUpgraded, BattleEventTypes.StateChanged, BattleEventTypes.BookUpgraded)),
        (1, Text(BattleEventTypes.Started, BattleEventTypes.BooksRevealed, BattleEventTypes.Ended, "battle_"))
    );

    /// <summary>
    /// The type doesn't decide which fields are present, so an event may carry payloads that belong
    /// to other types.
    /// </summary>
    public static Gen<string> Event { get; } =
        Record(
            ("type", Type),
            ("battle", Battle),
            ("unit", Unit),
            ("units", List(Unit)),
            ("attacker", Unit),
            ("skillCode", SkillCode),
            ("removedUnitId", UnitId),
            ("battleState", State),
            ("updatedUnits", List(Unit)),
            ("winnerId", Owner),
            ("message", Words)
        );

    /// <summary>
    /// Adds the empty string to each pool, so even a pool of one value gives it only half the time.
    /// Nothing is escaped here: a value must already be valid inside JSON quotes.
    /// </summary>
    private static Gen<string> Text(params string[] values) =>
        Gen.OneOf<string>([.. values, ""]).Select(value => $"\"{value}\"");

    /// <summary>
    /// One draw in 16 becomes a null.
    /// </summary>
    private static Gen<string> OrNull(Gen<string> value) => Gen.Frequency((15, value), (1, Gen.Const("null")));

    /// <summary>
    /// Makes 0 to longest entries, each of which may be null. The list itself becomes null only
    /// through the record that holds it.
    /// </summary>
    private static Gen<string> List(Gen<string> entry, int longest = 3) =>
        OrNull(entry).Array[0, longest].Select(entries => $"[{string.Join(',', entries)}]");

    /// <summary>
    /// Each field is left out once in 16 draws and otherwise goes through OrNull. The commas are
    /// placed while joining, and only between two parts that are not empty, so a missing field
    /// leaves no stray comma and a record without fields becomes a pair of braces. Aggregate has no
    /// seed, so at least one field must be passed.
    /// </summary>
    private static Gen<string> Record(params (string Name, Gen<string> Value)[] fields) =>
        fields
            .Select(field =>
                Gen.Frequency(
                    (15, OrNull(field.Value).Select(value => $"\"{field.Name}\":{value}")),
                    (1, Gen.Const(""))
                )
            )
            .Aggregate((left, right) => Gen.Select(left, right, (a, b) => a == "" || b == "" ? a + b : $"{a},{b}"))
            .Select(members => $"{{{members}}}");
}
