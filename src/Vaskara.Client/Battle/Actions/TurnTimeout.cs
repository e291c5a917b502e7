using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;

namespace Vaskara.Client.Battle.Actions;

/// <summary>Tells the server, once per state, that a turn's time is up: the enemy's as well as the player's.</summary>
internal sealed class TurnTimeout(BattleRequests requests, BattleInput input, BattleClock clock, IReplayStatus replay)
{
    public void UpdateTurnTimer(DateTimeOffset now)
    {
        if (!replay.ReplayMode && !input.TimeoutPassSent && clock.GetRemainingTurnSeconds(now) == 0)
        {
            input.TimeoutPassSent = true;
            requests.Send(static (api, reply) => api.BattleTick(reply));
        }
    }
}
