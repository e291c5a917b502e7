namespace Vaskara.Client.Books.Model;

/// <summary>So many units of one type, in one level of the book being edited.</summary>
public sealed class ConstructorUnitEntry(string unitCode, int quantity)
{
    public string UnitCode { get; internal set; } = unitCode;

    public int Quantity { get; internal set; } = quantity;
}
