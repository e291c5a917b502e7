/*
 * Wraps the property setters of a record's type, so that null never reaches them and the initial
 * value stays. `WireJson` applies it before `ListLimits`, whose check therefore runs first and
 * still counts the null entries.
 */
using System.Text.Json.Serialization.Metadata;

namespace Vaskara.Core.Contracts;

/// <summary>Keeps a document's <c>null</c> out of a record's texts, nested records and arrays.</summary>
internal static class NullTolerance
{
    public static void Apply(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            // Null for a plain number or flag is left to `NullAsDefaultConverter`.
            if (property.PropertyType.IsValueType || property.Set is not { } set)
            {
                continue;
            }

            var isArray = property.PropertyType.IsArray;
            property.Set = (record, value) =>
            {
                if (value is not null)
                {
                    set(record, isArray ? WithoutNulls((object?[])value) : value);
                }
            };
        }
    }

    private static Array WithoutNulls(object?[] entries)
    {
        foreach (var entry in entries)
        {
            if (entry is null)
            {
                var present = Array.FindAll(entries, candidate => candidate is not null);
                // `FindAll` yields an `object[]`, which a `string[]` property would not accept:
                // `["a", null, "b"]` must become a `string[]` of two.
                var typed = Array.CreateInstanceFromArrayType(entries.GetType(), present.Length);
                present.CopyTo(typed, 0);
                return typed;
            }
        }

        return entries;
    }
}
