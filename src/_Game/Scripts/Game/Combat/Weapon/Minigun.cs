using Game.Combat;
using PlovexTools.AudioManager;

namespace Game;

/// <summary>The sounds of a gun that spins up before it fires.</summary>
public sealed class Minigun : GunAttachment
{
    [Serialized] internal AudioData _spinSound = null!;
    [Serialized] internal AudioData _fireSound = null!;

    protected override void OnShootPatternStart()
    {
        AudioManager.Play(_spinSound);
        this.Delay(Gun.DelayBeforeShoot, () => AudioManager.Play(_fireSound));
    }
}
