/*
 * Pins down how WireJson turns JSON into records: what nulls and unknown keys become, how long
 * lists may be, and how many records a document may hold. It also compares the two ways of
 * reading. Read builds everything anew, while ReadSharingRepeats takes UTF-8 bytes and hands out
 * one object for repeated content, so its result must equal that of Read when written out again,
 * and damaged input must end in a JsonException.
 */
using System.Text;
using System.Text.Json;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Tests.Contracts;

public sealed class WireJsonTests
{
    [Fact]
    public void Nulls_leave_initial_values_and_unknown_or_miscased_keys_are_ignored()
    {
        var battle = WireJson.Read<BattleDto>(
            """
            {"id":null,"ID":"other","novel":{"a":[1]},"player1":null,"state":null,
             "bookChoices":[{"book":{"bookTemplateId":null}}],
             "units":[null,{"health":null,"speed":3,"tags":["undead",null],"skills":null,
                            "activeBuffs":[{"buff":{"isDebuff":null,"damageReduction":null}}]}]}
            """
        )!;

        // The upper-case "ID" does not fill id, and a null player still yields a record with an
        // empty name. The state has no such default and stays null.
        Assert.Equal(("", "", null), (battle.id, battle.player1.username, battle.state));
        Assert.Equal(0, battle.bookChoices[0].book!.bookTemplateId);
        // Null entries are dropped from lists, so two entries give one unit, and the tags below
        // shrink from two to one in the same way.
        var unit = Assert.Single(battle.units);
        Assert.Equal((0, 3), (unit.health, unit.speed));
        Assert.Equal(["undead"], unit.tags);
        Assert.Empty(unit.skills);
        Assert.True(unit.activeBuffs[0].buff is { isDebuff: false, damageReduction: 0 });
    }

    /// <summary>
    /// Both lists are nullable. Code that reads them must tell null, which means the list was not
    /// given, from a length of 0.
    /// </summary>
    [Theory]
    [InlineData("null", null)]
    [InlineData("[]", 0)]
    public void Where_an_absent_list_means_something_else_than_an_empty_one_they_stay_apart(string list, int? length)
    {
        var books = WireJson.Read<BooksResponse>($$"""{"unitTemplates":{{list}}}""")!;
        var state = WireJson.Read<BattleStateDto>($$"""{"remainingSummons":{{list}}}""")!;

        Assert.Equal(length, books.unitTemplates?.Length);
        Assert.Equal(length, state.remainingSummons?.Length);
    }

    [Fact]
    public void Sharing_repeats_reads_the_same_records_as_reading_each_anew()
    {
        // More kinds than are remembered, which begin alike, and each of them twice.
        var units = Enumerable
            .Range(0, 2 * OutsideLimits.BattleListEntries)
            .Select(i =>
                $$$"""
                    {"id":"\u0075{{{i % 3}}}","skills": [ null, {"skill":{"name":"]}","manaCost":{{{i % OutsideLimits.BattleListEntries}}} } } ] ,
                     "passives":[],"activeBuffs":[{"buff":{}},{"buff":null},{"buff":{"code":"{{{new string(
                        'é',
                        i % 40
                    )}}}"}}],"health":{{{i}}} }
                    """
            );
        // A list holds no more units than a battle, so they come in two.
        var json = $$"""
            {"units":[{{string.Join(',', units.Take(OutsideLimits.BattleListEntries))}}],
             "updatedUnits":[{{string.Join(',', units.Skip(OutsideLimits.BattleListEntries))}}],"type":"last"}
            """;

        var shared = WireJson.ReadSharingRepeats<ServerEvent>(Encoding.UTF8.GetBytes(json))!;

        // Comparing the written forms checks the content of the whole tree, while the two checks
        // after it look at object identity.
        Assert.Equal(WireJson.Write(WireJson.Read<ServerEvent>(json)!), WireJson.Write(shared));
        // The mana cost repeats after BattleListEntries units, so the second unit of either list
        // has the same skill. The null before it is dropped, which puts the skill at index 0.
        Assert.Same(shared.units![1].skills[0], shared.updatedUnits[1].skills[0]);
        // Ids repeat every three units, so units 0 and 3 are both "u0".
        Assert.Same(shared.units[0].id, shared.units[3].id);
    }

    /// <summary>
    /// The rows are a document cut short, text after its end, a string and an object where a list
    /// belongs, a number for a string, and half of a surrogate pair. ThrowsAny also accepts types
    /// derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("""{"units":[{"skills":[]},{"skills":[]""")]
    [InlineData("""{"units":[{"skills":[]},{"skills":[]}]} and more""")]
    [InlineData("""{"units":[{"skills":[]},{"skills":"[]"}]}""")]
    [InlineData("""{"units":[{"skills":{}}]}""")]
    [InlineData("""{"id":7}""")]
    [InlineData("""{"id":"\ud800"}""")]
    public void Sharing_repeats_refuses_what_is_not_of_the_records_shape(string json) =>
        Assert.ThrowsAny<JsonException>(() => WireJson.ReadSharingRepeats<BattleDto>(Encoding.UTF8.GetBytes(json)));

    /// <summary>
    /// The "#" marks where the entries go. The last row shows that null entries count towards the
    /// bound too, although they are dropped from the result.
    /// </summary>
    [Theory]
    [InlineData("""{"units":[#]}""", "{}")]
    [InlineData("""{"state":{"queue":[#]}}""", "\"u\"")]
    [InlineData("""{"units":[{"skills":[{"skill":{"buffs":[#]}}]}]}""", "{}")]
    [InlineData("""{"bookChoices":[{"book":{"units":[#]}}]}""", "null")]
    public void A_list_of_a_battle_holds_no_more_entries_than_its_bound(string template, string entry)
    {
        string Battle(int entries) =>
            template.Replace("#", string.Join(',', Enumerable.Repeat(entry, entries)), StringComparison.Ordinal);

        Assert.NotNull(WireJson.Read<BattleDto>(Battle(OutsideLimits.BattleListEntries)));
        Assert.Throws<JsonException>(() => WireJson.Read<BattleDto>(Battle(OutsideLimits.BattleListEntries + 1)));
    }

    [Fact]
    public void A_list_that_is_not_a_battles_is_bounded_only_by_the_whole_document()
    {
        string Room(int players) => $$"""{"users":[{{string.Join(',', Enumerable.Repeat("{}", players))}}]}""";

        Assert.Equal(60_000, WireJson.Read<LobbyUsersResponse>(Room(60_000))!.users.Length);

        // Each player is a record, and so is the room.
        var json = Room(OutsideLimits.AnswerRecords);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<TooManyRecordsException>(() => WireJson.Read<LobbyUsersResponse>(json));
        // A player is about 3 characters of JSON, so this allows some 12 bytes for each, less than
        // the smallest object takes on a 64-bit runtime. It holds only if the document is refused
        // before its records are built.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4L * json.Length);
        Assert.NotNull(WireJson.Read<LobbyUsersResponse>(Room(OutsideLimits.AnswerRecords - 1)));
    }
}
