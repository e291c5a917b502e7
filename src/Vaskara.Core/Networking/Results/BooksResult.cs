/*
 * Wraps the answer that lists the player's books, or an error text when there is none to wrap.
 */
using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The outcome of asking for the player's books.</summary>
public sealed class BooksResult : ApiResult
{
    private BooksResult() { }

    public BooksResponse? Books { get; private init; }

    [MemberNotNullWhen(true, nameof(Books))]
    public override bool Success => Books is not null;

    /// <summary>
    /// An answer with no books in it is still a success.
    /// </summary>
    public static BooksResult Ok(BooksResponse books) => new() { Books = books };

    public static new BooksResult Fail(string errorMessage) => new() { ErrorMessage = errorMessage };
}
