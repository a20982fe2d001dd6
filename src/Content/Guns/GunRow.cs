using TarnWick.Content.Tables;

namespace TarnWick.Content.Guns;

/// <summary>An entry of guns.json. Lengths are in world units, times in seconds, angles in degrees.</summary>
internal sealed record GunRow
{
    /// <summary>Any slower, and a bullet would count as a miss before it had crossed the screen.</summary>
    private const float LeastSpeed = 45;

    /// <summary>Just under the physics' limit.</summary>
    private const float TopSpeed = 95;

    public required string Name { get; init; }

    public required string Description { get; init; }

    /// <summary>Also decides how the gun is obtained.</summary>
    public GunCategory Category { get; init; } = GunCategory.Coins;

    /// <summary>From the drawing's origin, with y up.</summary>
    public required Vector2 Muzzle { get; init; }

    /// <summary>Where spent cases fly out. A gun without it leaves none.</summary>
    public Vector2? Shell { get; init; }

    /// <summary>Shows the drawing "TYPE.firing" while it shoots.</summary>
    public bool FiringSprite { get; init; }

    /// <summary>Of one bullet.</summary>
    public required int Damage { get; init; }

    public Damage.DamageType DamageType { get; init; }

    public int Bullets { get; init; } = 1;

    /// <summary>From one bullet to the next. At 0 they leave together, as from a shotgun.</summary>
    public float Interval { get; init; }

    /// <summary>The most that a bullet strays to either side. The first one always flies nearly true.</summary>
    public float Spread { get; init; }

    /// <summary>From the tap to the first bullet.</summary>
    public float WindUp { get; init; }

    public float Speed { get; init; } = 70;

    /// <summary>Above 0 the bullet is lobbed, under this many times the usual gravity: the more, the sooner it lands.</summary>
    public float LobGravity { get; init; }

    /// <summary>The top speed at which the aim rises; 1 is 58 degrees a second. Slower is easier.</summary>
    public required float Swing { get; init; }

    public required float AimLine { get; init; }

    /// <summary>How far the gun is kicked back, and by how much its muzzle rises.</summary>
    public required Vector2 Recoil { get; init; }

    /// <summary>Of the flash, the tracer, the beam and the sparks.</summary>
    public required Color Color { get; init; }

    /// <summary>The size of the muzzle flash: 1 for a rifle, 0 for none.</summary>
    public float Flash { get; init; } = 1;

    /// <summary>A drawing in Art/Bullets.</summary>
    public string Bullet { get; init; } = "Tracer";

    /// <summary>Scales the bullet and its trail, or the width of the beam.</summary>
    public float BulletSize { get; init; } = 1;

    /// <summary>Takes the place of the bullet's picture.</summary>
    public BeamStyle? Beam { get; init; }

    /// <summary>The beam is drawn right through whatever it meets.</summary>
    public bool Pierces { get; init; }

    public BlastKind? Blast { get; init; }

    public float BlastSize { get; init; } = 1;

    public required string Sound { get; init; }

    public required string Reload { get; init; }

    /// <summary>The sounds "MOTOR-spin" and "MOTOR-run" play through the wind-up and the burst.</summary>
    public string? Motor { get; init; }

    internal bool IsShotgun => Bullets > 1 && Interval == 0;

    internal bool IsLobbed => LobGravity > 0;

    /// <summary>A shell or a rocket keeps the colours of its drawing, and trails smoke.</summary>
    internal bool IsOrdnance => Blast == BlastKind.Fire;

    internal float BurstDuration => (Bullets - 1) * Interval;

    internal void Check()
    {
        TableException.ThrowUnless(Damage >= 1 && Bullets >= 1, "A gun needs a bullet that does damage.");
        TableException.ThrowUnless(Speed is >= LeastSpeed and <= TopSpeed, $"The speed is from {LeastSpeed} to {TopSpeed}.");
        TableException.ThrowUnless(Swing > 0 && AimLine > 0, "The swing and the aim line are above 0.");
        TableException.ThrowUnless(Beam is null || !IsShotgun, "A shotgun cannot fire a beam.");
        TableException.ThrowUnless(Motor is null || WindUp > 0, "A motor needs a wind-up.");
    }
}
