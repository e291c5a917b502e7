/*
 * Generates broken variants of valid input for property tests with CsCheck. ToBytes damages raw
 * bytes; ToJson either does that to the document's text or swaps one value, found through
 * Descendants, for an odd one.
 */
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;

namespace Vaskara.Core.Tests.Support;

/// <summary>Generators of damaged copies of good input.</summary>
internal static class Damage
{
    /// <summary>
    /// The quotes are part of it, so replacing this text swaps the whole JSON string for any other
    /// kind of value.
    /// </summary>
    private const string Placeholder = "\"DAMAGE\"";

    /// <summary>
    /// Kept as JSON text because some, such as the lone surrogate, could not pass through a .NET
    /// string value intact.
    /// </summary>
    private static readonly Gen<string> OddValues = Gen.OneOf(
        "null",
        "true",
        "-2147483648",
        "99999999999",
        "1e999",
        "0.5",
        "[]",
        "[null]",
        "{}",
        "\"\"",
        "\"..\"",
        "\"../outside\"",
        "\"a\\u0000b\"",
        "\"\\ud800\"",
        "{\"\\ud800\":1}"
    );

    /// <summary>The bytes cut short, or with a few of them changed.</summary>
    public static Gen<byte[]> ToBytes(byte[] good)
    {
        // Both bounds are inclusive, so the input must not be empty, and a cut loses at least one
        // byte and may leave none.
        var position = Gen.Int[0, good.Length - 1];
        return Gen.OneOf(
            position.Select(length => good[..length]),
            Gen.Select(position, Gen.Byte)
                .Array[1, 4]
                .Select(changes =>
                {
                    // Copied because the good bytes are shared by all generated cases.
                    byte[] bytes = [.. good];
                    foreach (var (index, value) in changes)
                    {
                        bytes[index] = value;
                    }

                    return bytes;
                })
        );
    }

    /// <summary>
    /// The document with damaged bytes, or with one of its values replaced by one that does not belong there.
    /// </summary>
    public static Gen<byte[]> ToJson(string good) =>
        Gen.OneOf(
            ToBytes(Encoding.UTF8.GetBytes(good)),
            Gen.Select(
                Gen.Int[0, Descendants(JsonNode.Parse(good)).Count() - 1],
                OddValues,
                (index, value) =>
                {
                    // Parsed anew for each case, since ReplaceWith changes the tree.
                    var root = JsonNode.Parse(good)!;
                    Descendants(root).ElementAt(index).ReplaceWith(JsonNode.Parse(Placeholder));
                    return Encoding.UTF8.GetBytes(
                        root.ToJsonString().Replace(Placeholder, value, StringComparison.Ordinal)
                    );
                }
            )
        );

    /// <summary>
    /// Leaves out the node passed in, which has no parent to be replaced in, and JSON nulls, which
    /// are null references here. For {"a":[1,null]} it yields the array and then 1.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode? node)
    {
        var children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray entries => entries,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
    }
}
