/*
 * Assembles the templates of normal enemies and bosses from a table row. Normal and Boss both
 * start with a Figure, let AddEnemy put on the parts they share, dress the skin and fit a gun
 * through Arm. Boss then adds its voice and landing effects and adjusts components that AddEnemy
 * has already placed, so that call must come first. Each call builds a new template.
 */
using Game;
using Game.Combat;
using Game.Movement;
using Game.Utils;
using PlovexTools.AudioManager;
using PlovexTools.CameraManager.Scripts;
using TarnWick.Content.Guns;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;

namespace TarnWick.Content.Characters;

internal static class EnemyTemplates
{
    private const float BossScale = CharacterSizeHelper.BOSS_SCALE_FACTOR * Sprite.PixelsPerUnit;

    /// <summary>Less than the boss's own, so that a long gun still fits on a short landing.</summary>
    private const float BossGunScale = 1.25f;

    private static Shake LandingShake => field ??= Shake.Create(
        Shake.SmoothTypes.EaseOut, Shake.NoiseTypes.Perlin, new(0.2f, 0.6f, 0), Vector3.Zero, speed: 28, duration: 0.4f);

    /// <summary>
    /// The hand moves by half the extra width and all the extra height of the body against
    /// Skins.BodySize. A body of 1.24 by 1.14, which is 0.2 wider and 0.1 taller, moves it from
    /// (0.5, 0.72) to (0.6, 0.82).
    /// </summary>
    public static Enemy Normal(EnemyType type, EnemyRow row)
    {
        var figure = new Figure($"{type}", GameLayers.Enemies);
        Enemy enemy = AddEnemy(figure, type, new()
        {
            _walkDuration = 0.6f,
            _walkEasing = Ease.OutSine,
            _jumpDuration = 0.6f,
            _jumpHeight = 1.8f,
        });
        Figure.AddShade(Skins.Dress(figure.Facing.AddChild("Skin"), $"Enemies/{type}", row.Hand, row.Body, row.Head));

        // The hand keeps its distance from the chest and the chin, whatever the build.
        Vector2 hand = Figure.HandPosition + (row.Body - Skins.BodySize) * new Vector2(0.5f, 1);
        enemy._gunShooter = Arm(figure, hand, GunCatalogue.EnemyPistol, scale: 1);
        return enemy;
    }

    public static Enemy Boss(EnemyType type, BossRow row, AudioData voice)
    {
        // Figure uses the scale for the somersault's pivot offset and for the death torque, which
        // grows with its square.
        var figure = new Figure($"{type}", GameLayers.Enemies, BossScale);
        Enemy boss = AddEnemy(figure, type, new()
        {
            _walkSpeed = 18,
            _jumpDuration = 0.13f,
            _jumpHeight = 0.6f,
            _teleportEffect = MoveEffects.Teleport,
        });
        GameObject root = figure.Root;
        CharacterSkin skin =
            Skins.Dress(figure.Facing.AddChild("Skin"), $"Enemies/{type}", row.Hand, Skins.BodySize, Skins.HeadSize);
        Figure.AddShade(skin);
        // Figure leaves its pivots unscaled, so the hand's offset is multiplied here. The gun has
        // a scale of its own.
        boss._gunShooter = Arm(figure, Figure.HandPosition * BossScale, GunCatalogue.ForBoss(row.Gun), BossGunScale);

        root.Add(new Boss { _voiceSound = voice });
        root.Add(MoveEffects.WithSteps(new EnemyControllerFeedbacks
        {
            _bossLandParticle = Debris.Rubble,
            _bossLandShake = LandingShake,
            _landSound = Sounds.Get("boss-land"),
            _spinSound = Sounds.Get("flip"),
        }));

        var feedback = root.Require<CharacterFeedback>();
        (feedback._fadeOnDamageTaken, feedback._renderers) = (true, [skin.Head, skin.Body]);
        (feedback._showDamageNumber, feedback._damageNumberPrefab) = (true, HitEffects.DamageNumber);
        root.Require<OnDeathEffect>()._hapticOnDeath = true;
        return boss;
    }

    private static Enemy AddEnemy(Figure figure, EnemyType type, EnemyController controller)
    {
        GameObject root = figure.Root;
        root.Add(new EnemyId { _type = type });
        Enemy enemy = root.Add(new Enemy { _controller = controller });
        // The Enemy above and the root hold the same controller. It gets the inner pivot to turn,
        // while Flip has the outer one, so turning round and somersaulting do not overwrite each
        // other.
        root.Add(controller)._skinPivot = figure.Facing.Transform;
        (controller._landSound, controller._flipSound) = (Sounds.Get("land"), Sounds.Get("flip"));
        figure.AddHitFeedback(controller);
        figure.AddDeath(EnemyUtils.IsBoss(type) ? "boss-death" : "enemy-death");
        root.Add(new CoinDropEffect { _coinPrefab = Debris.Coin, _coinSound = Sounds.Get("coin-drop") });
        return enemy;
    }

    /// <summary>
    /// AddToEnemy comes first: its equipment has the hand that the fist hangs from, and the
    /// GunShooter is required from the facing pivot only afterwards.
    /// </summary>
    private static GunShooter Arm(Figure figure, Vector2 hand, Gun gun, float scale)
    {
        figure.AddFist(GunHolder.AddToEnemy(figure.Facing, hand, gun, scale));
        return figure.Facing.Require<GunShooter>();
    }
}
