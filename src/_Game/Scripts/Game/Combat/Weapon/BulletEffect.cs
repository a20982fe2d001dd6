/*
 * Plays a list of particle systems from the object pool at the point of each character hit; hits
 * on the environment go unanswered here.
 */
using Game.Combat;
using ObjectPooling;
using TarnWick.Engine.Rendering;

namespace Game;

/// <summary>Particles where a bullet hits a character.</summary>
public class BulletEffect : BulletAttachment
{
    [Serialized] internal ParticleSystem[] _impactFx = [];

    protected override void OnCharacterHit(Vector2 position, Vector2 normal, bool isHeadShot, bool isBoss)
    {
        foreach (ParticleSystem effect in _impactFx)
            GameObjectPool.GetAtAndReleaseWhenStop(effect, position.ToVector3());
    }
}
