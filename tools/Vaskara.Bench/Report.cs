/*
 * Prints each figure as a row of fixed columns with its verdict, then serialises the values under
 * the figures' names. Figures without a floor show dashes for floor and ratio, yet their value is
 * still held against the limit and still reaches the JSON.
 */
using System.Text.Json;
using Vaskara.Bench.Figures;
using static System.FormattableString;

namespace Vaskara.Bench;

/// <summary>The figures as a table for people, then as one line of JSON for machines.</summary>
internal static class Report
{
    public static void Write(TextWriter output, Figure[] figures)
    {
        output.WriteLine(Row("figure", "floor", "measure", "ratio", "limit", ""));
        // The verdict uses the unrounded value: 1.504 against a limit of 1.5 prints as 1.50 and
        // OVER.
        foreach (var figure in figures)
        {
            output.WriteLine(
                Row(
                    figure.Name,
                    figure.Floor is { } floor ? Invariant($"{floor:0.0#} {figure.Unit}") : "-",
                    Invariant($"{figure.Measure:0.0#} {figure.Unit}"),
                    figure.Floor is null ? "-" : Invariant($"{figure.Value:0.00}"),
                    Invariant($"{figure.Limit}"),
                    figure.Value <= figure.Limit ? "holds" : "OVER"
                )
            );
        }

        // Names must be unique, for ToDictionary throws on a repeated key.
        var values = figures.ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 3));
        output.WriteLine(JsonSerializer.Serialize(values));
    }

    private static string Row(string name, string floor, string measure, string ratio, string limit, string verdict) =>
        $"{name, -18}{floor, 12}{measure, 12}{ratio, 8}{limit, 8}  {verdict}".TrimEnd();
}
