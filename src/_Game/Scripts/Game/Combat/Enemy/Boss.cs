/*
 * Plays a voice sound when the hit points on its object report damage, listening only while
 * enabled.
 */
using PlovexTools.AudioManager;

namespace Game;

/// <summary>Cries out at every hit.</summary>
public sealed class Boss : Component
{
    [Serialized] internal AudioData? _voiceSound;

    protected override void OnEnable() => Require<IHaveHp>().Hp.Damaged += OnDamaged;

    protected override void OnDisable() => Require<IHaveHp>().Hp.Damaged -= OnDamaged;

    /// <summary>
    /// Also runs on the killing hit, since the pool raises Damaged before MinReached.
    /// </summary>
    private void OnDamaged(Damage damage) => _voiceSound.PlayIfSet();
}
