/*
 * Checks how a catalogue of unit templates is refilled and how labels and book summaries come out
 * of it. xUnit builds a new instance for each case, so no templates carry over.
 */
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Tests.Player;

public sealed class UnitCatalogueTests
{
    private readonly UnitCatalogue catalogue = new();

    [Fact]
    public void New_templates_replace_the_old_and_the_later_of_two_codes_wins()
    {
        catalogue.ApplyUnitTemplates([new() { code = "mage" }]);

        // This call drops "mage", skips the blank code and lets "skeleton" overwrite "Skeleton",
        // which leaves one entry with hp 3.
        catalogue.ApplyUnitTemplates([
            new() { code = "Skeleton", hp = 1 },
            new() { code = "", hp = 2 },
            new() { code = "skeleton", hp = 3 },
        ]);

        Assert.Equal(3, Assert.Single(catalogue.UnitTemplates).hp);
        Assert.True(catalogue.TryGetUnitTemplate("SKELETON", out _));
    }

    /// <summary>
    /// A template's name wins for "mage", but "Priest" gives way to "Priestess". A blank name or a
    /// missing template falls back to a built-in label, and an unknown code to "Unit".
    /// </summary>
    [Theory]
    [InlineData("mage", "Battle Mage")]
    [InlineData("priest", "Priestess")]
    [InlineData("archer", "Archer")]
    [InlineData("MUMMY", "Mummy")]
    [InlineData("dragon", "Unit")]
    public void A_label_is_the_template_name_when_there_is_a_usable_one(string code, string label)
    {
        catalogue.ApplyUnitTemplates([
            new() { code = "mage", name = "Battle Mage" },
            new() { code = "PRIEST", name = "Priest" },
            new() { code = "archer", name = " " },
        ]);

        Assert.Equal(label, catalogue.GetUnitOptionLabel(code));
    }

    /// <summary>
    /// Quantities follow position, so levels 1, 2, 1 mean 1, 2 and 3 soldiers. The level 2 entry is
    /// left out and the others are not summed.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "No units")]
    [InlineData(new[] { 2, 3 }, "No level 1 units")]
    [InlineData(new[] { 1, 2, 1 }, "1 Soldier\n3 Soldier")]
    public void A_book_summary_lists_the_first_level(int[] levels, string summary)
    {
        var units = levels.Select(
            (level, index) =>
                new AccountBookUnitDto
                {
                    bookLevel = level,
                    unitCode = "soldier",
                    quantity = index + 1,
                }
        );

        Assert.Equal(summary, catalogue.FormatBookUnitSummary(new() { units = [.. units] }));
    }
}
