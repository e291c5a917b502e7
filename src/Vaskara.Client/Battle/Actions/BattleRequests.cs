using System.Collections;
using Vaskara.Client.Battle.Model;
using Vaskara.Core.Networking;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Battle.Actions;

/// <summary>
/// Sends what the player does and shows the server's refusals. A reply never changes the board: what an accepted
/// action did arrives as pushed events.
/// </summary>
internal sealed class BattleRequests(
    RoutineRunner routines,
    ApiClient api,
    ShownBattle battle,
    BattleInput input,
    MessageLine message
)
{
    public delegate IEnumerator Request(ApiClient api, Action<ApiResult> callback);

    public void Send(Request request, Action? accepted = null) => Start(request, reply => Conclude(reply, accepted));

    /// <summary>Sends a skill, a move or a book upgrade, which counts as pending until it is answered.</summary>
    public void Cast(Request request, Action? accepted = null)
    {
        input.SkillCastPending = true;
        Start(
            request,
            reply =>
            {
                input.SkillCastPending = false;
                Conclude(reply, accepted);
            }
        );
    }

    private void Start(Request request, Action<ApiResult> completion) =>
        routines.Start(request(api, battle.UnlessLeft(completion)));

    private void Conclude(ApiResult reply, Action? accepted)
    {
        if (reply.Success)
        {
            accepted?.Invoke();
        }
        else
        {
            message.Show(reply.ErrorMessage);
        }
    }
}
