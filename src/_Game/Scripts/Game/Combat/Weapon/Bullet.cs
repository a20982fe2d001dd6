using ObjectPooling;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace Game.Combat;

/// <summary>A pooled bullet. It damages the first character it touches, and reports exactly one result for each throw.</summary>
public class Bullet : Component, ICollisionListener2D
{
    public const float MAX_LIFETIME = 3;

    /// <summary>What a hit on the head multiplies the damage by.</summary>
    public const float HeadShotFactor = 2;

    [Serialized] internal Transform _scaler = null!;
    [Serialized] internal List<SpriteRenderer> _spriteRnd = [];
    [Serialized] internal Collider2D _collider = null!;

    private Damage _damage;
    private bool _hasHit;
    private bool _skipResult;

    /// <summary>With true for a headshot. Its listeners last for one throw.</summary>
    public event Action<bool>? NextSuccessfullHit;

    /// <summary>With true for a hit. Its listeners last for one throw.</summary>
    public event Action<bool>? NextResult;

    /// <summary>The point, the normal, whether it was a headshot, and whether on a boss. Comes after the hit is scored.</summary>
    public event Action<Vector2, Vector2, bool, bool>? CharacterHit;

    /// <summary>The point and the normal.</summary>
    public event Action<Vector2, Vector2>? EnvironmentHit;

    public event Action? Shot;

    public Damage Damage => _damage;

    public bool CamShakeOnHit { get; set; }

    protected Body2D Body => field ??= Require<Body2D>();

    public void SetDamage(Damage damage) => _damage = damage;

    public void SetSize(float size) => _scaler.LocalScale = new(size);

    public void SetColor(Color color)
    {
        foreach (SpriteRenderer renderer in _spriteRnd)
            renderer.Color = color;
    }

    /// <summary>The seconds after which a bullet that has touched nothing counts as a miss. It flies on.</summary>
    public virtual float TimeToWaitForResult() => 0.5f;

    public virtual void Throw(Vector2 direction, float speed)
    {
        Launch(direction.Normalized() * speed);
        Shot?.Invoke();
    }

    public void SendResult(bool hit) => RaiseOnce(ref NextResult, hit);

    public void OnCollisionEnter(Collision2D collision)
    {
        if (_hasHit)
            return;

        _hasHit = true;
        if (collision.Body?.GetComponent<IHaveHp>() is { } target)
            Hit(target, collision);
        else
            EnvironmentHit?.Invoke(collision.Point, collision.Normal);

        _collider.Enabled = false;
        SendResult(false);
        GameObjectPool.Release(GameObject);
    }

    protected void Launch(Vector2 velocity)
    {
        (_skipResult, _hasHit) = (false, false);
        _collider.Enabled = true;
        Body.Kind = BodyKind.Dynamic;
        Body.Velocity = velocity;
        this.ReleaseWithDelay(MAX_LIFETIME);
        StartRoutine(AwaitResult());
    }

    /// <summary>Reports the miss now rather than at the end of the wait.</summary>
    protected void SkipResultWait() => _skipResult = true;

    protected override void OnDisable()
    {
        SendResult(false);
        NextSuccessfullHit = null;
        Body.Kind = BodyKind.Kinematic;
    }

    private static void RaiseOnce(ref Action<bool>? listeners, bool argument)
    {
        Action<bool>? current = listeners;
        listeners = null;
        current?.Invoke(argument);
    }

    private void Hit(IHaveHp target, Collision2D collision)
    {
        bool isBoss = collision.Body!.GetComponent<Enemy>() is { } enemy && enemy.IsBoss();
        bool isHeadShot = collision.Collider.GetComponent<HeadTag>() is not null;
        _damage = _damage with
        {
            Value = _damage.Value * (isHeadShot ? HeadShotFactor : 1),
            IsHeadShot = isHeadShot,
            Position = collision.Point.ToVector3(),
            Normal = collision.Normal.ToVector3(),
        };

        target.Hp.Damage(_damage);
        RaiseOnce(ref NextSuccessfullHit, isHeadShot);
        SendResult(true);
        CharacterHit?.Invoke(collision.Point, collision.Normal, isHeadShot, isBoss);
    }

    /// <summary>A contact ends this too, by sending the bullet back to its pool.</summary>
    private IEnumerator<Wait> AwaitResult()
    {
        float deadline = Time.Now + TimeToWaitForResult();
        while (Time.Now < deadline && !_skipResult)
            yield return Wait.NextFrame;
        SendResult(false);
    }
}
