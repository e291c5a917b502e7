/*
 * Formats a byte count in the largest binary unit that it fills.
 */
namespace Vaskara.Client.Menu;

/// <summary>Byte counts as people read them.</summary>
public static class StorageSizes
{
    private const float Kilobyte = 1 << 10;
    private const float Megabyte = 1 << 20;
    private const float Gigabyte = 1 << 30;

    /// <summary>
    /// The largest unit is tested first: 1536 misses GB and MB, then gives 1536 / 1024 = 1.5 KB.
    /// </summary>
    public static string FormatStorageSize(long bytes) =>
        bytes switch
        {
            >= (long)Gigabyte => $"{bytes / Gigabyte:0.##} GB",
            >= (long)Megabyte => $"{bytes / Megabyte:0.##} MB",
            >= (long)Kilobyte => $"{bytes / Kilobyte:0.##} KB",
            _ => $"{bytes} B",
        };
}
