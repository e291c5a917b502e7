using System.Collections;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Client.Scenes;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Engine;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Replays.Listing;

/// <summary>Lists the player's replays, and loads the one that is clicked.</summary>
public sealed class ReplayListScreen
{
    private readonly Stage stage;
    private readonly ScreenSwitch screens;
    private readonly ReplaySources sources;
    private readonly PlayerAccount account;
    private readonly ReplayListPanel panel;
    private readonly AnswerGuard opening = new();
    private int replayLoadRequestId;
    private Routine? loading;
    private Routine? openingRoutine;

    public ReplayListScreen(
        Stage stage,
        UiFactory ui,
        ScreenSwitch screens,
        INavigation navigation,
        ReplaySources sources,
        PlayerAccount account
    )
    {
        (this.stage, this.screens, this.sources, this.account) = (stage, screens, sources, account);
        panel = new ReplayListPanel(ui, navigation.ShowMainMenu, LoadReplays);
        screens.Register(panel.Node);
        screens.Switching += Leave;
    }

    /// <summary>
    /// Raised when the replay that was clicked last has been loaded, unless the player has left meanwhile.
    /// </summary>
    public event Action<ReplaySummaryDto, ReplayPayloadDto>? ReplayLoaded;

    /// <summary>Raised when another screen is shown, which ends all that the list was doing.</summary>
    public event Action? Left;

    public void Show()
    {
        screens.ShowOnly(panel.Node);
        LoadReplays();
    }

    public void ShowMessage(string message) => panel.ReplayMessage.Value = message;

    /// <summary>Stops loading the replay that was clicked, if any; its download ends, and it does not start.</summary>
    public void CancelOpening()
    {
        opening.DropPending();
        openingRoutine?.Stop();
        openingRoutine = null;
    }

    /// <summary>
    /// Nothing of the list goes on once another screen is shown: neither the list's load nor an opening.
    /// </summary>
    private void Leave()
    {
        CancelOpening();
        loading?.Stop();
        loading = null;
        Left?.Invoke();
    }

    /// <summary>Ends the load before, with its scan of the folder, and starts another.</summary>
    private void LoadReplays()
    {
        ShowMessage("Loading replays...");
        panel.ClearReplayRows();
        loading?.Stop();
        loading = stage.Routines.Start(Load(++replayLoadRequestId));
    }

    /// <summary>The folder comes first, so that its replays can be played however long the server takes.</summary>
    private IEnumerator Load(int requestId)
    {
        var listing = new ReplayListing();
        yield return sources.LocalReplays.ScanLocalReplays(listing.Accept);
        if (!TryRender())
        {
            yield break;
        }

        yield return sources.Api.GetReplays(listing.Accept);
        if (!TryRender() || listing.ServerReplays is not { } serverReplays)
        {
            yield break;
        }

        yield return sources.Migration.MigrateLegacyReplayCache(serverReplays, static () => { });
        if (requestId == replayLoadRequestId)
        {
            yield return sources.LocalReplays.ScanLocalReplays(listing.Accept);
            TryRender();
        }

        bool TryRender()
        {
            var isCurrent = requestId == replayLoadRequestId;
            if (isCurrent && panel.Node.IsActiveInHierarchy)
            {
                RenderReplayRows(listing);
            }

            return isCurrent;
        }
    }

    private void RenderReplayRows(ReplayListing listing)
    {
        panel.ShowReplayRows(listing.Entries, entry => entry.Describe(account.CurrentUserId, stage.Host.Clock), Open);
        ShowMessage(listing.Status);
    }

    private void Open(ReplayListEntry entry)
    {
        CancelOpening();
        if (entry.LocalReplay is { } file)
        {
            LoadAndPlayLocalReplay(entry.Summary, file, canDownloadFallback: entry.HasServerMetadata);
        }
        else
        {
            DownloadAndPlayReplay(entry.Summary);
        }
    }

    private void LoadAndPlayLocalReplay(ReplaySummaryDto summary, LocalReplayFile localReplay, bool canDownloadFallback)
    {
        ShowMessage("Loading local replay...");
        var finish = opening.Guard<ReplayDownloadResult>(result =>
        {
            if (!result.Success && canDownloadFallback)
            {
                DownloadAndPlayReplay(summary);
            }
            else
            {
                Play(summary, result);
            }
        });
        openingRoutine = stage.Routines.Start(sources.LocalReplays.LoadLocalReplay(localReplay, finish));
    }

    private void DownloadAndPlayReplay(ReplaySummaryDto summary)
    {
        ShowMessage("Loading replay...");
        openingRoutine = stage.Routines.Start(
            sources.Downloader.DownloadReplay(
                summary,
                opening.Guard<ReplayDownloadResult>(result => Play(summary, result))
            )
        );
    }

    private void Play(ReplaySummaryDto summary, ReplayDownloadResult result)
    {
        if (result.Success)
        {
            ReplayLoaded?.Invoke(summary, result.Replay);
        }
        else
        {
            ShowMessage(result.ErrorMessage);
        }
    }
}
