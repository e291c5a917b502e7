using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vaskara.Core.Contracts;

/// <summary>
/// Refuses a document with a list of more entries than <see cref="OutsideLimits.BattleListEntries"/>, unless the list is
/// marked as long.
/// </summary>
internal static class ListLimits
{
    public static void Apply(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (
                !property.PropertyType.IsArray
                || property.Set is not { } set
                || property.AttributeProvider?.IsDefined(typeof(LongListAttribute), inherit: false) is true
            )
            {
                continue;
            }

            property.Set = (record, value) =>
            {
                if (value is Array { Length: > OutsideLimits.BattleListEntries })
                {
                    throw new JsonException($"The list {property.Name} holds more entries than a battle can.");
                }

                set(record, value);
            };
        }
    }
}
