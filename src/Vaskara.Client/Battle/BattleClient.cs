using System.Collections;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.Player;
using Vaskara.Client.Scenes;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Battle;

/// <summary>The way into and out of a battle. It loads the battle screen when a snapshot first needs one.</summary>
/// <param name="createScreen">Called for each set of widgets that the loader provides.</param>
public sealed class BattleClient(
    RoutineRunner routines,
    ScreenSwitch screens,
    BattleScreenLoader loader,
    Func<BattleWidgets, BattleScreen> createScreen,
    PlayerAccount account,
    IReplayStatus replay
)
{
    private Routine? battleSceneLoadRoutine;
    private (BattleDto Battle, string Message, List<ServerEvent> LaterEvents)? pendingBattle;
    private string? leftBattleId;

    /// <summary>Raised for each new screen, before its first battle is put on it.</summary>
    public event Action<BattleScreen>? ScreenCreated;

    /// <summary>Raised before a live battle takes the screen, which a replay may be using.</summary>
    public event Action? LiveBattleEntering;

    /// <summary>Raised with the text for the player when a snapshot cannot be shown.</summary>
    public event Action<string>? EntryRefused;

    /// <summary>Null before the first battle, and between battles when the screen is an authored one.</summary>
    public BattleScreen? Screen { get; private set; }

    /// <summary>
    /// Shows a live battle. Of the snapshots that arrive while the screen loads, only the last is shown.
    /// </summary>
    public void EnterBattle(BattleDto battle, string message)
    {
        if (!battle.HasBothPlayers())
        {
            EntryRefused?.Invoke("Server returned an invalid battle.");
            return;
        }

        LiveBattleEntering?.Invoke();
        Enter(battle, message);
    }

    public void EnterReplay(BattleDto battle) => Enter(battle, EntryMessages.Replay);

    /// <summary>Takes any pushed event, and ignores those that are not about the local player's battle.</summary>
    public void HandleServerEvent(ServerEvent serverEvent)
    {
        switch (serverEvent)
        {
            case { type: BattleEventTypes.Started, battle: { } battle }:
                EnterOwnBattle(battle, EntryMessages.ChooseBook);
                break;
            case { type: BattleEventTypes.BooksRevealed, battle: { } battle }:
                EnterOwnBattle(battle, EntryMessages.BooksOpened);
                break;
            case var _ when !replay.ReplayMode:
                HoldForPendingBattle(serverEvent);
                Screen?.HandleBattleEvent(serverEvent);
                break;
        }
    }

    /// <summary>Drops whatever is left of a battle or a replay. The caller shows the next screen.</summary>
    public void LeaveBattle()
    {
        pendingBattle = null;
        leftBattleId = Screen?.Battle.CurrentBattle?.id;
        Screen?.Leave();
        if (loader.HasAuthoredView)
        {
            Screen = null;
            loader.UnloadStaticBattleScene();
        }
    }

    public void UpdateClock() => Screen?.UpdateClock();

    public void HandleRightMouseUnitInfoRelease() => Screen?.Hud.HandleRightMouseUnitInfoRelease();

    public void HandleBattleHotkeys() => Screen?.HandleBattleHotkeys();

    // The whole room is told when two of its players start a battle, and the reply to Quit can overtake an event.
    private void EnterOwnBattle(BattleDto battle, string message)
    {
        if (battle.IsFoughtBy(account.CurrentUserId) && !Ids.SameId(battle.id, leftBattleId))
        {
            EnterBattle(battle, message);
        }
    }

    private void Enter(BattleDto battle, string message)
    {
        pendingBattle = (battle, message, []);
        if (Screen is not null)
        {
            ShowPendingBattle(Screen);
        }
        else if (battleSceneLoadRoutine is not { IsRunning: true })
        {
            battleSceneLoadRoutine = routines.Start(LoadBattleSceneAndEnter());
        }
    }

    private IEnumerator LoadBattleSceneAndEnter()
    {
        try
        {
            yield return loader.LoadScene();
            var widgets = loader.CreateWidgets();
            screens.Register(widgets.Panel);
            Screen = createScreen(widgets);
            ScreenCreated?.Invoke(Screen);
            ShowPendingBattle(Screen);
        }
        finally
        {
            // A load that failed or was stopped shows nothing, and the events held for it would pile up for ever.
            pendingBattle = null;
        }
    }

    // A battle is pending only while there is no screen for it.
    private void HoldForPendingBattle(ServerEvent serverEvent)
    {
        if (
            pendingBattle is { LaterEvents: var laterEvents }
            && BattleEventTypes.IsBattleEvent(serverEvent.type)
            && laterEvents.Count < OutsideLimits.HeldBattleEvents
        )
        {
            laterEvents.Add(serverEvent);
        }
    }

    private void ShowPendingBattle(BattleScreen screen)
    {
        if (pendingBattle is var (battle, message, laterEvents))
        {
            pendingBattle = null;
            screens.ShowOnly(screen.Panel);
            screen.ApplyBattle(battle, message);
            laterEvents.ForEach(screen.HandleBattleEvent);
        }
    }
}
