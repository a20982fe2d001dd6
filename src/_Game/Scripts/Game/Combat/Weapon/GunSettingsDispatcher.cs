using PlovexTools.AudioManager;

namespace Game.Combat;

/// <summary>Keeps a gun's tuning in one record, and hands it out to the template's components while that is built.</summary>
public sealed class GunSettingsDispatcher : Component
{
    [Serialized] internal GunAdapterInfo _info = new();

    public void Dispatch()
    {
        Require<Gun>().SetSettings(_info);
        Require<GunRotation>().SetSettings(_info);
        Require<GunFeedbacks>().SetSettings(_info);
        Require<GunInfo>().SetSettings(_info);
    }

    /// <summary>Times are in seconds, spreads in degrees.</summary>
    public sealed class GunAdapterInfo
    {
        public int Damage = 1;
        public int BulletCount = 1;
        public float BulletDelay = 0.1f;

        /// <summary>The bullet's speed over <see cref="Gun.BASE_POWER"/>.</summary>
        public float BulletPower = 0.1f;

        public Vector2 BulletSize = new(0.02f);
        public Color BulletColor = Color.White;
        public float BaseSpread;
        public Vector2 Spread = new(2, 6);
        public Vector2 SafeSpread = new(0, 2);
        public float RecoilY;
        public float RecoilAngle;
        public float AimLineLength = 4;
        public float RotationAcceleration = 0.04f;
        public float MaxRotationSpeed = 1;
        public AudioData? ShootSound;
        public int ShootHapticForce = 1;

        public bool SingleShot => BulletCount == 1;
    }
}
