using System.Text.Json;

namespace Vaskara.Core.Contracts;

/// <summary>The two keys that say whether a document is a replay we can play. Any JSON object fits it.</summary>
internal sealed record ReplayOutline
{
    public JsonElement formatVersion { get; set; }
    public JsonElement frames { get; set; }
}
