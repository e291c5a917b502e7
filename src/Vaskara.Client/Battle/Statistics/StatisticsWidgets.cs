using Vaskara.Client.UI;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Statistics;

/// <summary>The statistics' part of the result overlay.</summary>
/// <param name="Message">The caption, which also tells of progress and errors.</param>
/// <param name="Players">Player 1's panel, then player 2's.</param>
public sealed record StatisticsWidgets(Text Message, IReadOnlyList<PlayerStatisticsWidgets> Players);

public sealed record PlayerStatisticsWidgets(Text Name, ResourceAmountBlock Resources, Node UnitContent);
