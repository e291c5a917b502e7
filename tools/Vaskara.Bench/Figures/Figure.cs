namespace Vaskara.Bench.Figures;

/// <param name="Floor">What the measure is divided by; null for a figure that stands by itself.</param>
/// <param name="Limit">The most that <see cref="Value"/> may be.</param>
internal sealed record Figure(string Name, double? Floor, double Measure, string Unit, double Limit)
{
    public double Value => Measure / (Floor ?? 1);
}
