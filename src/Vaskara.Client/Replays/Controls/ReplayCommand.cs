/*
 * Pairs each replay action with the texts its button shows, so that the strip's buttons and the
 * keyboard run the same delegates. ReplayStrip builds buttons from these commands and files them
 * by Label; ReplayHud calls Run with the current playback, on a click or a key press. Hotkey is
 * only text for the tooltip: the keys themselves are bound in ReplayHud, so a change of key has to
 * be made in both places.
 */
using Vaskara.Client.Replays.Playback;

namespace Vaskara.Client.Replays.Controls;

/// <summary>One button of the replay strip: what it reads, what it does and what its tooltip says.</summary>
internal sealed record ReplayCommand(
    string Label,
    Action<ReplayPlayback> Run,
    string TooltipTitle,
    string TooltipDescription,
    string Hotkey,
    float FlexibleWidth = 1f
)
{
    public static ReplayCommand PreviousRound { get; } =
        new(
            "|< ROUND",
            playback => playback.PreviousReplayRound(),
            "Previous round",
            "Jump to the beginning of the previous recorded round and pause.",
            "Page Down"
        );

    public static ReplayCommand PreviousFrame { get; } =
        new(
            "< FRAME",
            playback => playback.PreviousReplayFrame(),
            "Previous frame",
            "Step back by one recorded frame and pause.",
            "Left Arrow"
        );

    /// <summary>
    /// The label is the button's first text and its lookup key. ReplayHud rewrites the text on the
    /// button as the state changes, but never this value, so the lookup keeps working.
    /// </summary>
    public static ReplayCommand PlayPause { get; } =
        new(
            "PAUSE",
            playback => playback.ToggleReplayPlayback(),
            "Play or pause",
            "Pause playback or resume it from the current frame.",
            "Space"
        );

    public static ReplayCommand NextFrame { get; } =
        new(
            "FRAME >",
            playback => playback.NextReplayFrame(),
            "Next frame",
            "Advance by one recorded frame and pause.",
            "Right Arrow"
        );

    public static ReplayCommand NextRound { get; } =
        new(
            "ROUND >|",
            playback => playback.NextReplayRound(),
            "Next round",
            "Jump to the beginning of the next recorded round and pause.",
            "Page Up"
        );

    /// <summary>
    /// Has to stay above Slower, which copies it: static initializers run in textual order, and a
    /// copy of null would throw. The copy keeps this label, so both keys find the one speed button.
    /// </summary>
    public static ReplayCommand Speed { get; } =
        new(
            "SPEED 1x",
            playback => playback.IncreaseReplaySpeed(),
            "Playback speed",
            "Cycle playback speed upward. Use the arrow keys to increase or decrease it.",
            "Up / Down",
            FlexibleWidth: 0.8f
        );

    /// <summary>The speed button's other key.</summary>
    public static ReplayCommand Slower { get; } = Speed with { Run = playback => playback.DecreaseReplaySpeed() };

    public static ReplayCommand Cinematic { get; } =
        new(
            "CINEMA OFF",
            playback => playback.ToggleReplayCinematic(),
            "Cinematic mode",
            "Toggle evenly paced playback with an 800 ms delay between recorded frames at 1x speed.",
            "C",
            FlexibleWidth: 1.2f
        );
}
