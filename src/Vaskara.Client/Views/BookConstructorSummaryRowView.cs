/*
 * Holds the name and count texts of a summary row; Configure assigns both, and IsConfigured
 * reports whether AreSet accepts them.
 */
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Views;

/// <summary>One entry in the authored overview of a book.</summary>
public sealed class BookConstructorSummaryRowView : AuthoredView
{
    public Text UnitNameText { get; private set; } = null!;

    public Text CountText { get; private set; } = null!;

    public override bool IsConfigured => AreSet(UnitNameText, CountText);

    public void Configure(Text unitName, Text count)
    {
        UnitNameText = unitName;
        CountText = count;
    }
}
