using System.Globalization;
using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Core.Replays;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Menu;

/// <summary>The field for the replay cache's limit, which always ends up showing the limit in force, and the usage.</summary>
internal sealed class ReplayCacheSetting
{
    private const string Explanation =
        "Maximum disk space reserved for downloaded replay files.\nPress Enter or click away to apply.";

    private readonly ReplayQuota quota;
    private readonly InputField sizeInput;
    private readonly Text usageText;

    public ReplayCacheSetting(UiFactory ui, Node group, ReplayQuota quota)
    {
        this.quota = quota;
        ui.CreateText(group, Explanation, 15, Alignment.MiddleCenter, GothicMutedText)
            .Node.SetRect(0f, -106f, 410f, 48f);

        var range = $"{ReplayQuota.MinimumReplayCacheLimitMb}-{ReplayQuota.MaximumReplayCacheLimitMb}";
        sizeInput = ui.CreateLabeledInput(group, "Replay cache limit (MB)", range, "", -146f);
        sizeInput.ContentType = ContentType.WholeNumber;
        sizeInput.EditEnded += ApplyReplayCacheSize;

        usageText = ui.CreateText(group, "", 14, Alignment.MiddleCenter, GothicGold);
        usageText.Node.SetRect(0f, -220f, 410f, 30f);
    }

    public void UpdateReplayCacheSetting()
    {
        sizeInput.Text = quota.ReplayCacheLimitMb.ToString(CultureInfo.InvariantCulture);
        usageText.Value = "CURRENTLY STORED: " + StorageSizes.FormatStorageSize(quota.ReplayCacheUsageBytes);
    }

    private void ApplyReplayCacheSize(string value)
    {
        if (BigInteger.TryParse(value, CultureInfo.InvariantCulture, out var limitMb))
        {
            quota.SetReplayCacheLimitMb(int.CreateSaturating(limitMb));
        }

        UpdateReplayCacheSetting();
    }
}
