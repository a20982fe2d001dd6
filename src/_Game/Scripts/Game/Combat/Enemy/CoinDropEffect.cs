/*
 * Throws coins out of an enemy when its hit points run out: one for a normal enemy, a random count
 * for a boss. It listens from waking until destruction.
 */
using ObjectPooling;
using PlovexTools.AudioManager;

namespace Game.Combat;

public sealed class CoinDropEffect : Component
{
    [Serialized] internal PhysicParticle _coinPrefab = null!;
    [Serialized] internal AudioData? _coinSound;
    [Serialized] internal IntRange _coinRangeForBoss = new(3, 5);

    private Enemy _enemy = null!;

    protected override void OnWake()
    {
        _enemy = Require<Enemy>();
        _enemy.Hp.MinReached += Die;
        GameObjectPool.PopulatePool(_coinPrefab, 5);
    }

    protected override void OnDestroy() => _enemy.Hp.MinReached -= Die;

    private void Die()
    {
        // The pool stores the killing hit before it raises MinReached, so this is that hit.
        Damage damage = _enemy.Hp.LastDamage;
        int count = _enemy.IsBoss() ? Rng.Range(_coinRangeForBoss) : 1;
        // Only the side counts: a normal of (0.6, 0.8) becomes (1, 0), and an X of 0 goes left.
        Vector2 normal = damage.Normal.X > 0 ? Vector2.UnitX : -Vector2.UnitX;
        PhysicParticle.DirectionalBlast(_coinPrefab, Color.White, damage.Position.XY(), normal, count);
        _coinSound.PlayIfSet();
    }
}
