namespace Vaskara.Core.Contracts;

/// <summary>The body of a failed request.</summary>
public sealed record ApiError
{
    public string message { get; set; } = "";
}
