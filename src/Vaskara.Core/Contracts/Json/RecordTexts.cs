using System.Text.Json.Serialization.Metadata;

namespace Vaskara.Core.Contracts;

/// <summary>Measures the texts that a record holds, with those of the records and lists within it.</summary>
public static class RecordTexts
{
    /// <summary>Whether the record's texts run to more than <paramref name="most"/> characters in all.</summary>
    /// <remarks>The count stops as soon as they do, so it never costs more than that much text.</remarks>
    public static bool Exceed<T>(T record, int most)
        where T : class
    {
        long left = most;
        return !Fits(record, ref left);
    }

    private static bool Fits(object? value, ref long left)
    {
        switch (value)
        {
            case null:
                return true;
            case string text:
                return (left -= text.Length) >= 0;
            case Array entries:
                foreach (var entry in entries)
                {
                    if (!Fits(entry, ref left))
                    {
                        return false;
                    }
                }

                return true;
        }

        var type = WireJson.Options.GetTypeInfo(value.GetType());
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return true;
        }

        foreach (var property in type.Properties)
        {
            // Numbers hold no text, and reading them would box each one.
            if (!property.PropertyType.IsValueType && property.Get is { } get && !Fits(get(value), ref left))
            {
                return false;
            }
        }

        return true;
    }
}
