using System.Text.Json;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.Replays.Playback;
using Vaskara.Client.Tests.Battle;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Tests.Replays;

/// <summary>What a player does with replays, and what a test reads off the screen then.</summary>
internal static class ReplaySteps
{
    public const string ListPath = "/api/replays";

    private static readonly string[] PartsOfTheBoard = ["Hex Grid", "Queue Icons", "Resource"];

    extension(TestGame game)
    {
        public ReplayPlayback Playback => game.Screens.Replays.Player.Playback!;

        /// <summary>The frame's number as the strip shows it, counted from 1.</summary>
        public int ShownFrame => game.Playback.ReplayFrameIndex + 1;

        /// <summary>Opens a replay at its first frame, playing, without the way through the list.</summary>
        public void Watch(ReplayPayloadDto replay, ReplaySummaryDto? summary = null)
        {
            Assert.True(game.Screens.Replays.Player.StartReplayPlayback(summary ?? Recordings.Summary(), replay));
            game.WaitForReplay();
        }

        public void WaitForReplay() =>
            game.WaitUntil(() => game.Screens.Replays.Player.Playback is not null, "the replay");

        public string PutInReplayFolder(string name, byte[] file)
        {
            var path = Path.Combine(Directory.CreateDirectory(game.Settings.ReplayFolder).FullName, name);
            File.WriteAllBytes(path, file);
            return path;
        }

        /// <summary>Has the scripted server list a replay and offer its file.</summary>
        public void Offer(ReplaySummaryDto summary, byte[] file)
        {
            var listed = summary with { payloadSha256 = Recordings.ChecksumOf(file) };
            game.Server.Answer(ListPath, new ReplayListResponse { replays = [listed] });
            game.Server.On($"{ListPath}/{summary.battleId}", request => request.Answer(file));
        }

        /// <summary>
        /// Lets the list finish loading: the server's answer, and a frame for each file of each scan.
        /// </summary>
        public void WaitForList()
        {
            game.Advance(0.25);
            game.WaitForReplies();
            game.Advance(0.25);
        }

        /// <summary>Waits for the list first, because its rows are built anew with each answer.</summary>
        public void ClickReplayRow(string key)
        {
            game.WaitForList();
            game.Click(game.Find($"Replay {key}"));
        }

        /// <summary>
        /// The units' records and all that is drawn of them, the queue and the counters, in sorted lines.
        /// </summary>
        public string DescribeBoard()
        {
            var shown = game.Battle;
            var records = shown.Units.BattleUnits.Select(unit => JsonSerializer.Serialize(unit, WireJson.Options));
            var drawn = PartsOfTheBoard.SelectMany(game.FindAll).SelectMany(part => Describe(part, ""));
            var state = shown.CurrentBattleState;
            return string.Join(
                '\n',
                records.Concat(drawn).Order(StringComparer.Ordinal).Prepend($"{state?.round} {state?.activeUnitId}")
            );
        }
    }

    private static IEnumerable<string> Describe(Node node, string parent)
    {
        var path = $"{parent}/{node.Name} {node.Get<UnitHoverTarget>()?.UnitId}{node.Get<Text>()?.Value}";
        if (node.Name.EndsWith(" VFX", StringComparison.Ordinal))
        {
            // What an effect is made of depends on how long it has run.
            return [path];
        }

        path += $" {node.ScreenRect}";
        return node.Children.Where(child => child.IsActive).SelectMany(child => Describe(child, path)).Append(path);
    }
}
