/*
 * Holds either the server's reply to a book choice or the text of its failure; which one it is
 * follows from the reply being present.
 */
using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The outcome of choosing the book for a battle.</summary>
public sealed class BattleBookSelectionResult : ApiResult
{
    private BattleBookSelectionResult() { }

    public BattleBookSelectionResponse? Selection { get; private init; }

    /// <summary>
    /// After a true Success, callers may use Selection without a null check.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Selection))]
    public override bool Success => Selection is not null;

    public static BattleBookSelectionResult Ok(BattleBookSelectionResponse selection) =>
        new() { Selection = selection };

    public static new BattleBookSelectionResult Fail(string errorMessage) => new() { ErrorMessage = errorMessage };
}
