/*
 * Puts an explanation, a number input and a usage line into a group of the options, and links them
 * to the replay quota. Opening the page or ending an edit starts a routine of the quota that
 * reports the used bytes to ShowUsage. The typed text is only a request: what the field shows
 * afterwards is read back from the quota.
 */
using System.Globalization;
using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Core.Replays;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Routines;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Menu;

/// <summary>
/// The field for the replay cache's limit, which always ends up showing the limit in force, and the usage.
/// </summary>
internal sealed class ReplayCacheSetting
{
    private const string Explanation =
        "Maximum disk space reserved for downloaded replay files.\nPress Enter or click away to apply.";

    private readonly RoutineRunner routines;
    private readonly ReplayQuota quota;
    private readonly InputField replayCacheSizeInput;
    private readonly Text replayCacheUsageText;

    public ReplayCacheSetting(RoutineRunner routines, UiFactory ui, Node group, ReplayQuota quota)
    {
        this.routines = routines;
        this.quota = quota;
        ui.CreateText(group, Explanation, 15, Alignment.MiddleCenter, GothicMutedText)
            .Node.SetRect(0f, -106f, 410f, 48f);

        var range = $"{ReplayQuota.MinimumReplayCacheLimitMb}-{ReplayQuota.MaximumReplayCacheLimitMb}";
        replayCacheSizeInput = ui.CreateLabeledInput(group, "Replay cache limit (MB)", range, "", -146f);
        replayCacheSizeInput.ContentType = ContentType.WholeNumber;
        replayCacheSizeInput.EditEnded += ApplyReplayCacheSize;

        replayCacheUsageText = ui.CreateText(group, "", 14, Alignment.MiddleCenter, GothicGold);
        replayCacheUsageText.Node.SetRect(0f, -220f, 410f, 30f);
    }

    /// <summary>
    /// Shows the limit at once, and the usage once the folder has been measured, off the frame thread.
    /// </summary>
    public void UpdateReplayCacheSetting()
    {
        ShowLimit();
        routines.Start(quota.MeasureReplayCacheUsage(ShowUsage));
    }

    private void ApplyReplayCacheSize(string value)
    {
        // Parsed as a BigInteger so that a number too large for an int still counts: 99999999999
        // becomes 2147483647 below instead of failing to parse.
        if (BigInteger.TryParse(value, CultureInfo.InvariantCulture, out var limitMb))
        {
            routines.Start(quota.ApplyReplayCacheLimitMb(int.CreateSaturating(limitMb), ShowUsage));
            // Comes after the quota has been given the number; the other way round the field would
            // show the old limit.
            ShowLimit();
        }
        else
        {
            // Empty or unreadable input leaves the limit alone, and the field gets it back.
            UpdateReplayCacheSetting();
        }
    }

    private void ShowLimit() =>
        replayCacheSizeInput.Text = quota.ReplayCacheLimitMb.ToString(CultureInfo.InvariantCulture);

    private void ShowUsage(long usageBytes) =>
        replayCacheUsageText.Value = "CURRENTLY STORED: " + StorageSizes.FormatStorageSize(usageBytes);
}
