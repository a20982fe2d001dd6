/*
 * Hands the scene's databases over to the shared Game.Settings when the component wakes; code that
 * reads them there, such as MetaSave.OnNewGunBought, must run after that.
 */
using Game.Combat;
using Game.Level;

namespace Game;

/// <summary>Publishes the databases of the "Data" scene in <see cref="Game.Settings"/>.</summary>
public sealed class SceneDataLoader : Component
{
    /// <summary>
    /// The null! initialisers only quiet the compiler: a field that the scene leaves unset is
    /// published as null.
    /// </summary>
    [Serialized] internal EnemyDatabase _bossDatabase = null!;
    [Serialized] internal GunDatabase _gunDatabase = null!;
    [Serialized] internal OutfitDatabase _outfitDatabase = null!;
    [Serialized] internal BlackListDatabase _blackListDatabase = null!;
    [Serialized] internal StairDatabase _stairDatabase = null!;

    public void Load()
    {
        Game.Settings.BossDatabase = _bossDatabase;
        Game.Settings.StairDatabase = _stairDatabase;
        Game.Settings.GunDatabase = _gunDatabase;
        Game.Settings.OutfitDatabase = _outfitDatabase;
        Game.Settings.BlackList = _blackListDatabase;
    }

    protected override void OnWake() => Load();
}
