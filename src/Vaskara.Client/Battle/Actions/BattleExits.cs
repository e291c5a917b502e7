using Vaskara.Client.Battle.Hud.Overlays;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.Scenes;

namespace Vaskara.Client.Battle.Actions;

/// <summary>The three ways off the battle screen: Quit, Options, and the result's OK.</summary>
internal sealed class BattleExits(
    BattleRequests requests,
    MessageLine message,
    INavigation navigation,
    IReplayStatus replay
)
{
    public void Wire(BattleWidgets widgets, ResultOverlay result)
    {
        widgets.QuitButton.Clicked += QuitBattle;
        widgets.OptionsButton.Clicked += () => navigation.ShowOptions(widgets.Panel);
        widgets.Result.ConfirmButton.Clicked += result.ConfirmBattleResult;
        result.Confirmed += LeaveFinishedBattle;
    }

    private void QuitBattle()
    {
        if (replay.ReplayMode)
        {
            navigation.ShowReplays();
            return;
        }

        message.Show("Leaving battle...");
        requests.Send(static (api, reply) => api.QuitBattle(reply), navigation.EnterRoom);
    }

    // A finished replay stays on screen, so that it can be wound back.
    private void LeaveFinishedBattle()
    {
        if (!replay.ReplayMode)
        {
            navigation.EnterRoom();
        }
    }
}
