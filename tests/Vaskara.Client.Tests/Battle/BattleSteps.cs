using Vaskara.Client.Battle;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Core.Contracts;
using Vaskara.DevServer;
using Vaskara.Engine.Input;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle;

/// <summary>A player's steps in a battle.</summary>
internal static class BattleSteps
{
    public const string ActionPath = "/api/battles/action";

    extension(TestGame game)
    {
        /// <summary>Ada, logged in to a battle in which it is the first unit's turn.</summary>
        public static TestGame InBattle(params BattleUnitDto[] units) => TestGame.InBattle(Snapshot(units));

        /// <summary>Ada, logged in to a running battle, at the moment at which its turn began.</summary>
        public static TestGame InBattle(BattleDto battle, GameSetup? setup = null, params UnitTemplateDto[] templates)
        {
            var entered = TestGame.AsAda(
                setup,
                new() { location = "battle" },
                auth => auth with { battle = battle, unitTemplates = templates }
            );
            entered.WaitForBattle();
            return entered;
        }

        /// <summary>Ada, in a room that she shares with Bea and Cy.</summary>
        public static TestGame BeforeBattle(GameSetup? setup = null)
        {
            var entered = TestGame.AsAda(setup, new() { location = "room" }, auth => auth);
            entered.Sees("player(s) online");
            return entered;
        }

        public BattleScreen BattleScreen => game.Screens.Battle.Screen!;

        public ShownBattle Battle => game.BattleScreen.Battle;

        public IReadOnlyCollection<string> CombatLog => game.BattleScreen.Log.Lines;

        /// <summary>The skills, moves, upgrades and skips that the scripted server has been sent.</summary>
        public IReadOnlyList<BattleActionRequest> Actions =>
            [.. game.Sent(ActionPath).Select(request => WireJson.Read<BattleActionRequest>(request.Body)!)];

        public BattleSide OwnSide => game.Battle.IsOwnSide(BattleSide.Left) ? BattleSide.Left : BattleSide.Right;

        public BattleSide EnemySide => game.OwnSide == BattleSide.Left ? BattleSide.Right : BattleSide.Left;

        public void WaitForBattle() =>
            game.WaitUntil(
                () => game.Screens.Battle.Screen is { Panel.IsActiveInHierarchy: true, Battle.CurrentBattle: not null },
                "the battle"
            );

        /// <summary>From the main menu to the choice of a book against the stand-in server's own player.</summary>
        /// <param name="role">"Attack" or "Defend".</param>
        public void ChallengeSparringPartner(string role)
        {
            var isCalled = false;
            game.App.Services.Events.Received += pushed => isCalled |= pushed.type == BattleEventTypes.Started;
            game.Click("Fighting room");
            game.WaitForReplies();
            game.Click(StandInServer.SparringUsername);
            game.Click(role);

            // The reply and the event each list the books anew.
            game.WaitUntil(() => isCalled, "the call to battle");
            game.WaitForBattle();
            game.WaitForReplies();
        }

        public HexBattleGrid Grid(BattleSide side) =>
            game.Stage.FindAll<HexBattleGrid>().Single(grid => grid.Side == side);

        public void ClickOwnCell(int cellIndex) => game.ClickCell(game.OwnSide, cellIndex);

        public void ClickEnemyCell(int cellIndex) => game.ClickCell(game.EnemySide, cellIndex);

        public void ClickCell(BattleSide side, int cellIndex)
        {
            var grid = game.Grid(side);
            game.Click(grid.Node.ToScreen(grid.GetCellCenter(cellIndex)));
        }

        /// <summary>Opens the spellbook by its key and clicks a slot.</summary>
        public void PickSpellSlot(int index)
        {
            game.Press(Key.Q);
            game.Click(game.Stage.FindAll<SpellSlotView>().Single(slot => slot.Index == index).Node);
        }

        private static TestGame AsAda(GameSetup? setup, ClientStateDto place, Func<AuthResponse, AuthResponse> complete)
        {
            var ada = TestGame.AtLogin(setup);
            ada.Host.Clock.Start = Noon;
            ConnectedUserDto[] others = [new() { id = Bea, username = "Bea" }, new() { id = "cy", username = "Cy" }];
            ada.Server.Answer(TestGame.RoomUsersPath, new LobbyUsersResponse { users = others, onlinePlayerCount = 3 });
            ada.Server.Answer(
                ScriptedServer.LoginPath,
                complete(
                    ScriptedServer.Auth with
                    {
                        user = new() { id = Ada, username = "Ada" },
                        state = place,
                    }
                )
            );
            ada.LogIn();
            return ada;
        }
    }
}
