/*
 * Measures the frame rate and the server's ping and writes both into a small overlay.
 * HandleDiagnosticsOverlay drives it and is meant to run once a frame, since each call counts as
 * one frame. The frame count and the ping finish at different times, and each then rewrites the
 * whole text from the latest values of both.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Core.Networking;
using Vaskara.Engine;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Routines;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Shell;

/// <summary>
/// The box with the frame rate and the ping, which F1 hides and shows. It measures also while hidden.
/// </summary>
internal sealed class Diagnostics(Stage stage, ServerProbe probe)
{
    private const float FrameRateWindowSeconds = 0.5f;
    private const float PingIntervalSeconds = 2f;

    /// <summary>
    /// Null until the overlay is built; measuring works without it, and only the writing is
    /// skipped.
    /// </summary>
    private (Node Box, Text Text)? overlay;
    /// <summary>
    /// Kept apart from the box, so that F1 pressed before the overlay is built still decides how it
    /// starts.
    /// </summary>
    private bool isVisible = true;
    private float frameAccumulator;
    private int frameCount;
    private float fps;
    private double nextPingAt;
    private Routine? ping;
    private TimeSpan? roundTrip;

    public void BuildDiagnosticsOverlay(UiFactory ui)
    {
        var box = ui.UiRoot.CreateChild("Diagnostics Overlay").SetTopLeftRect(12f, 12f, 176f, 64f);
        box.Add(new Image { Color = Color.FromBytes(0, 0, 0, 145), RaycastTarget = false });
        box.IsActive = isVisible;

        var text = ui.CreateText(box, "FPS: --\nPING: --", 15, Alignment.UpperLeft, Color.FromBytes(255, 232, 66));
        text.IsBold = true;
        text.Wraps = false;
        text.OverflowsVertically = true;
        text.RaycastTarget = false;
        text.Node.Stretch(8f, 6f, 8f, 6f);
        overlay = (box, text);
    }

    public void HandleDiagnosticsOverlay()
    {
        if (stage.Input.WasPressed(Key.F1))
        {
            isVisible = !isVisible;
            overlay?.Box.IsActive = isVisible;
            overlay?.Box.SetAsLastSibling();
        }

        CountFrame();
        // Pings do not overlap. The next is due 2 seconds after the last one started, so one that
        // takes 3 seconds is followed as soon as it is seen to have ended.
        if (stage.Time.Now >= nextPingAt && ping is not { IsRunning: true })
        {
            MeasureDiagnosticsPing();
        }
    }

    private void CountFrame()
    {
        frameAccumulator += stage.Time.Delta;
        frameCount++;
        if (frameAccumulator >= FrameRateWindowSeconds)
        {
            // An average over the window: 30 frames in 0.5 seconds give 60. The divisor is at
            // least the window's length, so it is not zero.
            fps = frameCount / frameAccumulator;
            (frameAccumulator, frameCount) = (0f, 0);
            UpdateDiagnosticsText();
        }
    }

    private void MeasureDiagnosticsPing()
    {
        nextPingAt = stage.Time.Now + PingIntervalSeconds;
        ping = stage.Routines.Start(
            probe.Ping(measured =>
            {
                roundTrip = measured;
                UpdateDiagnosticsText();
            })
        );
    }

    private void UpdateDiagnosticsText()
    {
        // No measured time, as before the first answer, shows as dashes.
        var pingText = roundTrip is { } time ? $"{Math.Round(time.TotalMilliseconds)} ms" : "--";
        overlay?.Text.Value = $"FPS: {MathF.Round(fps)}\nPING: {pingText}";
    }
}
