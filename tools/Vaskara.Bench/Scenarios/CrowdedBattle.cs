/*
 * Stages one live battle and samples the frames in which two projectiles cross it. The constructor
 * enters the battle from a snapshot built out of Armies, fills the log and starts the aiming;
 * ShowVolley then feeds in two server events, shows frames one by one and has CheckCrowding
 * confirm after each that the scene is still as full as intended. The events carry the units'
 * starting records, so a volley changes nobody's health.
 */
using Vaskara.Bench.Rig;
using Vaskara.Client.Battle;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Board.Status;
using Vaskara.Client.Battle.Effects;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Input;
using Vaskara.Engine.Widgets;
using Xunit;

namespace Vaskara.Bench.Scenarios;

/// <summary>A live battle at its busiest: a full board and a full log, while the player's mage aims a spell.</summary>
internal sealed class CrowdedBattle
{
    private const int OwnMage = 4;
    /// <summary>
    /// Units lists the player's side first, so with 10 cells a side the enemy's mage, also at cell
    /// 4, has index 14.
    /// </summary>
    private const int EnemyMage = BattleCells.CellCount + OwnMage;
    private const int ProjectileCount = 2;
    private const double AftermathSeconds = 1.5;

    /// <summary>The frames in which the faster of the two projectiles is in the air.</summary>
    private static readonly int FlightFrames = (int)(SkillEffects.GetHitDelay(SkillCodes.MagicMissile) * 60) - 1;

    private readonly WindowedGame game;
    private readonly Armies armies;
    private readonly BattleScreen screen;

    public CrowdedBattle(WindowedGame game)
    {
        this.game = game;
        armies = new Armies(game);
        game.Screens.Battle.EnterBattle(CreateSnapshot(), message: "");
        LogText = game.Find("Combat Log").GetInChildren<Text>()!;
        screen = game.Screens.Battle.Screen!;
        // Works through Log, which reads the screen field, and so must come after that is set.
        FillLog(CombatLog.CombatLogLineLimit);
        game.Send(new PointerLeft());
        game.Press(Key.S);
    }

    public CombatLog Log => screen.Log;

    public Text LogText { get; }

    /// <summary>
    /// Clears before it writes, so lines do not add up over calls. CheckCrowding expects the full
    /// limit, so whoever fills in fewer must refill before the next volley.
    /// </summary>
    public void FillLog(int lineCount)
    {
        Log.ClearCombatLog();
        for (var line = 0; line < lineCount; line++)
        {
            Log.AppendCombatLog($"Armored Soldier uses Shield Bash on Skeleton for {line % 17 + 1} damage.");
        }
    }

    /// <summary>Launches a fireball and a magic missile, and shows every frame in which both fly.</summary>
    public List<FrameSample> ShowVolley()
    {
        // Index 3 is the player's archer and index 15, below, the enemy's skeleton archer, so one
        // projectile flies at each side.
        Cast(SkillCodes.Fireball, EnemyMage, target: 3);
        Cast(SkillCodes.MagicMissile, OwnMage, target: BattleCells.CellCount + 5);

        var frames = new List<FrameSample>();
        // A hit delay of 0.5 seconds would give 30 - 1 = 29 frames; stopping one short keeps both
        // projectiles up in each frame checked.
        while (frames.Count < FlightFrames)
        {
            frames.Add(game.ShowFrame());
            CheckCrowding();
        }

        // Lets the projectiles land outside the samples, because one left over would upset the
        // next volley's count of exactly two.
        game.Advance(AftermathSeconds);
        return frames;
    }

    private BattleDto CreateSnapshot()
    {
        // The driver's clock, not the machine's, sets the time in this game, so the turn has to be
        // stamped by it.
        var now = $"{game.Host.Clock.GetUtcNow():O}";
        return new BattleDto
        {
            id = armies.BattleId,
            player1 = armies.Player,
            player2 = armies.Enemy,
            createdAt = now,
            units = [.. armies.Units],
            bookChoices = [new() { accountId = armies.Player.id }, new() { accountId = armies.Enemy.id }],
            state = new BattleStateDto
            {
                battleId = armies.BattleId,
                round = 12,
                activeUnitId = armies.Units[OwnMage].id,
                activeOwnerId = armies.Player.id,
                turnStartedAt = now,
                queue = armies.QueueFrom(OwnMage),
                resources = armies.Resources,
            },
        };
    }

    /// <summary>The event carries no state, which would end the aiming.</summary>
    private void Cast(string skillCode, int caster, int target) =>
        game.Screens.Battle.HandleServerEvent(
            new ServerEvent
            {
                type = BattleEventTypes.SkillResolved,
                battleId = armies.BattleId,
                skillCode = skillCode,
                attacker = armies.Units[caster],
                units = [armies.Units[target]],
            }
        );

    /// <summary>
    /// Runs after ShowFrame has taken its sample, so its own time and allocations are not counted.
    /// </summary>
    private void CheckCrowding()
    {
        var images = game.Visible<Image>().ToList();
        var shaded = images.FindAll(image => image.Material is not null);
        // Several images may share a parent node, so distinct parents are counted and not images.
        var figures = images.Where(image => image.Sprite is not null).Select(image => image.Node.Parent!).Distinct();

        Assert.Equal(Armies.UnitCount, figures.Count(node => node.Name.EndsWith(" Unit", StringComparison.Ordinal)));
        Assert.Equal(Armies.StunnedCount, game.Visible<UnitStunVfx>().Count());
        Assert.Equal(Armies.RottingCount, shaded.Count(image => image.Node.Get<BrainRotSmokeVfx>() is not null));
        Assert.Equal(
            ProjectileCount,
            shaded.Count(image => image.Node.Name.EndsWith(" Projectile", StringComparison.Ordinal))
        );
        // Cells on offer as targets show that the aiming has survived the events.
        Assert.Contains(game.Visible<HexBattleGrid>(), grid => BattleCells.AllCells.Any(grid.IsAvailableTargetCell));
        Assert.Contains(LogText, game.Visible<Text>());
        Assert.Equal(CombatLog.CombatLogLineLimit, LogText.Value.Split('\n').Length);
    }
}
