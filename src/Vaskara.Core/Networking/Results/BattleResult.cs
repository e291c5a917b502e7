/*
 * Tells a started battle from a failed start by whether a battle is held, not by a separate flag.
 */
using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The outcome of starting a battle.</summary>
public sealed class BattleResult : ApiResult
{
    private BattleResult() { }

    public BattleDto? Battle { get; private init; }

    [MemberNotNullWhen(true, nameof(Battle))]
    public override bool Success => Battle is not null;

    public static BattleResult Ok(BattleDto battle) => new() { Battle = battle };

    /// <summary>
    /// Hides the base factory, so a failure keeps this type.
    /// </summary>
    public static new BattleResult Fail(string errorMessage) => new() { ErrorMessage = errorMessage };
}
