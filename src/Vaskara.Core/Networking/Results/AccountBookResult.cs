/*
 * Pairs a saved book with the request's outcome: success is read off the payload, so the two
 * cannot disagree.
 */
using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The outcome of saving a book.</summary>
public sealed class AccountBookResult : ApiResult
{
    private AccountBookResult() { }

    public AccountBookDto? Book { get; private init; }

    [MemberNotNullWhen(true, nameof(Book))]
    public override bool Success => Book is not null;

    public static AccountBookResult Ok(AccountBookDto book) => new() { Book = book };

    /// <summary>
    /// Book stays null here, which is what makes Success false.
    /// </summary>
    public static new AccountBookResult Fail(string errorMessage) => new() { ErrorMessage = errorMessage };
}
