/*
 * Queues a level's enemies with the boss last and moves the fight up the stairs one flight at a
 * time. StartCombat calls NextRound, which brings in an enemy, sends a surviving boss onwards or
 * ends the level with a win. MoveNextFloor makes the player climb, and OnReachNextFloor then
 * raises FloorIndex and starts the aiming; the outcome of the shot leads back to NextRound. During
 * a climb, Flight is therefore the flight under the player and NextStair the one where the enemy
 * waits.
 */
using Game.Combat;
using Game.Level;
using Menus;
using static Game.Level.StairBuilder;

namespace Game;

/// <summary>Runs the fight of one level, round by round. Its delays run on the world, and so end with the level.</summary>
public sealed partial class CombatController
{
    private const int LastLevelWithoutFatEnemies = 3;
    private const float BossEntryDelay = 0.1f;
    private const float BossHeadStart = 0.4f;
    private const float FloorChangeDelay = 0.15f;
    private const float SuccessDelay = 0.25f;

    private readonly World _world;
    private readonly Queue<Enemy> _enemyQueue;
    /// <summary>
    /// Divides the successful shots to give the level's progress: with 5 normal enemies, 2 shots
    /// give 0.4. The boss is not counted in it.
    /// </summary>
    private readonly int _normalEnemyCount;
    /// <summary>
    /// Not readonly, because RespawnPlayerLastStair puts the revived player here.
    /// </summary>
    private Player _player;

    public CombatController(
        Player player,
        World world,
        EnemyProvider normalEnemyProvider,
        EnemyProvider bossEnemyProvider,
        int normalEnemyCount)
    {
        (_player, _world, _normalEnemyCount) = (player, world, normalEnemyCount);
        player.RefreshArmor();

        int level = Progression.Level.Current;
        // Level 3 still leaves out Fat; level 4 is the first that passes no exclusion.
        EnemyType[]? excluded = level <= LastLevelWithoutFatEnemies ? [EnemyType.Fat] : null;
        for (int i = 0; i < normalEnemyCount; i++)
            Enlist(normalEnemyProvider.GetRandomEnemy(excluded));

        BlackList = BlackListDatabase.GetBlackList(Profile.BossProgression.BlackListIndex);
        EnemyType bossType = BlackList.GetItem(Profile.BossProgression.BlackListBossIndex);
        if (!Enlist(bossEnemyProvider.GetEnemy(bossType)))
            Logger.Error($"Boss is null for {bossType}");

        // Copies the list, so it has to follow the enlisting. Dequeuing later leaves EnemyList
        // complete.
        _enemyQueue = new(EnemyList);
        Score = new(level);
        Score.SetScore(Profile.Score);
    }

    /// <summary>The flight that the player will climb next.</summary>
    public int FloorIndex { get; private set; }

    /// <summary>The enemy of the current round.</summary>
    public Enemy? LastEnemy { get; private set; }

    public BossPhase? BossPhase { get; private set; }

    public bool IsBossPhase => BossPhase is not null;

    public BlackListDatabase BlackListDatabase { get; } = Game.Settings.BlackList;

    public BlackListDatabase.BlackList BlackList { get; }

    public Score Score { get; }

    /// <summary>In the order in which they are fought, the boss last.</summary>
    public List<Enemy> EnemyList { get; } = [];

    /// <summary>The flight between the player and the enemy.</summary>
    internal StairData Flight => Stairs[FloorIndex].Data;

    private static PlayerSave Profile => SaveMaster.GetSave<PlayerSave>();

    private List<Stair> Stairs => _world.Builder.StairBuilder.Stairs;

    /// <summary>
    /// Out of range on the last flight, so ChaseBoss compares FloorIndex + 1 with Stairs.Count
    /// before it reads this.
    /// </summary>
    private Stair NextStair => Stairs[FloorIndex + 1];

    /// <summary>
    /// Also false while LastEnemy is null, which lets the first NextRound go straight to the queue.
    /// </summary>
    private bool IsEnemyAlive => LastEnemy is { Hp.Value: > 0 };

    public void StartCombat()
    {
        FloorIndex = 0;
        NextRound();
    }

    /// <summary>
    /// Runs after a successful shot as well as at the start, so an enemy that is still alive here
    /// has survived its hit.
    /// </summary>
    public void NextRound()
    {
        if (IsEnemyAlive)
            ChaseBoss(LastEnemy!);
        else if (_enemyQueue.TryDequeue(out Enemy? enemy))
            BringIn(enemy);
        else
            ProcessWin();
    }

    /// <param name="callback">For a boss only: runs when it has landed.</param>
    public void SpawnEnemy(Enemy enemy, Stair stair, Action? callback)
    {
        if (EnemyUtils.IsNormal(enemy.Id.Type))
        {
            // Enlist switched it off; it has to be active again before it is placed and walks in.
            enemy.GameObject.SetActive(true);
            enemy.Controller.Warp(stair.Data.GetEnemySpawnPosition());
            enemy.Controller.Rotate(-stair.Data.Direction);
            enemy.Controller.PreferedMoveTo(stair.Data.GetEnemyPosition());
        }
        else if (enemy.IsBoss())
        {
            BossPhase = new(enemy, _world, stair, callback);
            BossPhase.PlayBossIntro();
        }
    }

    public void MoveNextFloor()
    {
        // OpenNextFlight reads FloorIndex only when it runs. The climb must outlast this delay, or
        // OnReachNextFloor would have raised the index and the flight after the right one would
        // open.
        _world.Delay(FloorChangeDelay, OpenNextFlight);
        _world.CameraFollow.EnableFollow = true;
        _player.Controller.ClimbFloor(Flight, OnReachNextFloor);
        _player.GunShooter.ResetShootingDirection(animated: true);
    }

    /// <summary>A new player, without armour, drops onto the landing where the last one fell.</summary>
    public void Revive()
    {
        // Takes back one step that OnReachNextFloor will add again on landing. A player who fell
        // at index 3 drops onto the top of flight 2, returns to 3 and aims at the same LastEnemy.
        FloorIndex--;
        RespawnPlayerLastStair(OnReachNextFloor);
    }

    public void RespawnPlayerLastStair(Action? callback)
    {
        _world.SpawnPlayer();
        // Has to come before the calls below, which would otherwise move the fallen player.
        _player = _world.Player;
        _player.Controller.Warp(Flight.GetBossSpawnPosition() + new Vector2(2 * Flight.Direction.X, 2));
        _player.Controller.Rotate(-Flight.Direction);
        _player.Controller.IntroJumpTo(Flight.GetTopFloorPosition(), callback);
    }

    private bool Enlist(Enemy? enemy)
    {
        if (enemy is null)
            return false;

        // Keeps the enemy out of sight until its own round.
        enemy.GameObject.SetActive(false);
        EnemyList.Add(enemy);
        return true;
    }

    private void BringIn(Enemy enemy)
    {
        LastEnemy = enemy;
        if (!enemy.IsBoss())
        {
            SpawnEnemy(enemy, NextStair, callback: null);
            MoveNextFloor();
            return;
        }

        // The boss's flight opens before it spawns, and the player climbs only once the boss has
        // landed, through the callback. A normal enemy walks in while the player is already
        // climbing.
        _world.Delay(BossEntryDelay, () =>
        {
            OpenNextFlight();
            SpawnEnemy(enemy, NextStair, MoveNextFloor);
            LevelInfoMenu.Instance.ShowGauge(false);
        });
    }

    /// <summary>The boss has survived a hit. It flees up one flight, as long as there is one.</summary>
    private void ChaseBoss(Enemy boss)
    {
        if (!IsBossPhase)
        {
            Logger.Error("something is wrong");
        }
        else if (FloorIndex + 1 == Stairs.Count)
        {
            // Each hit knocks it back, and a few would leave it out of reach beyond the wall.
            boss.Controller.WalkTo(Flight.GetEnemyPosition(), constantDuration: false);
            // No floor changes here, so the aiming resumes at once on the same flight.
            StartGunGame();
        }
        else
        {
            // Held in a local because the player's climb may raise FloorIndex before the boss
            // arrives, and NextStair would then name another flight.
            StairData next = NextStair.Data;
            boss.Controller.BossClimbFloor(next, () => boss.Controller.Rotate(-next.Direction));
            _world.Delay(BossHeadStart, MoveNextFloor);
        }
    }

    private void OpenNextFlight()
    {
        StairPhysicManager.ChangeFloorIndex(FloorIndex + 1);
        _world.Builder.RefreshStairColliders(FloorIndex + 1);
    }

    private void OnReachNextFloor()
    {
        // Comes first, since StartGunGame turns the player by Flight, which must now be the
        // enemy's flight.
        FloorIndex++;
        _world.CameraFollow.EnableFollow = false;
        _world.Builder.RefreshStairColor(animated: true);
        StartGunGame();
    }

    private void ProcessWin()
    {
        // This last climb has its own callback and leaves FloorIndex alone, so Flight stays the
        // same throughout. The player climbs, walks 2 units past the portal, and the level
        // succeeds 0.25 seconds later.
        Vector2 portal = Flight.GetTeleportPosition();
        TeleportEffect? effect = _player.Controller.CreateTeleportEffect(portal, Flight.Direction);
        effect?.Show();
        effect?.ReleaseWithDelay(TeleportEffect.LifeTime);

        _player.Controller.ClimbFloor(Flight, () =>
        {
            _player.NiceJob();
            _player.Controller.WalkTo(
                portal + 2 * Flight.Direction,
                constantDuration: true,
                () => _world.Delay(SuccessDelay, Game.LevelController.Success));
        });
    }
}
