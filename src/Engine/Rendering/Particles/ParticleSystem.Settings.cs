namespace TarnWick.Engine.Rendering;

// Times are in seconds and angles in degrees. Lengths are in the object's own units, so its scale scales the effect.
public sealed partial class ParticleSystem
{
    [field: Serialized] public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The length of one round of emission. A round also lasts until its latest burst.</summary>
    [field: Serialized] public float Duration { get; set; }

    [field: Serialized] public bool Loops { get; set; }

    [field: Serialized] public Burst[] Bursts { get; set; } = [];

    /// <summary>Particles a second, throughout the round.</summary>
    [field: Serialized] public float Rate { get; set; }

    [field: Serialized] public Emitter Emitter { get; set; } = Emitter.Circle();

    /// <summary>The object's axis that the emitter points along: +z for an effect that is placed with a look rotation.</summary>
    [field: Serialized] public Vector3 Aim { get; set; } = Vector3.UnitY;

    /// <summary>Particles in flight move with the object. Otherwise they are left behind in the world.</summary>
    [field: Serialized] public bool IsLocal { get; set; }

    [field: Serialized] public FloatRange Lifetime { get; set; } = 1;

    [field: Serialized] public FloatRange Speed { get; set; }

    /// <summary>A particle's width. A sprite keeps its proportions and its pivot.</summary>
    [field: Serialized] public FloatRange Size { get; set; } = 1;

    /// <summary>At 0 a particle's top points along the aim.</summary>
    [field: Serialized] public FloatRange Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    [field: Serialized] public FloatRange Spin { get; set; }

    /// <summary>The downward acceleration; a negative one lifts.</summary>
    [field: Serialized] public float Gravity { get; set; }

    /// <summary>Speed falls to about a third in 1 / drag seconds.</summary>
    [field: Serialized] public float Drag { get; set; }

    /// <summary>Tints the particles emitted from now on.</summary>
    [field: Serialized] public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these at random, under the start colour.</summary>
    [field: Serialized] public Color[] Colors { get; set; } = [];

    [field: Serialized] public Gradient? ColorOverLife { get; set; }

    [field: Serialized] public Curve? SizeOverLife { get; set; }

    /// <summary>Without one, particles are drawn as <see cref="Shape"/>.</summary>
    [field: Serialized] public Sprite? Sprite { get; set; }

    [field: Serialized] public ParticleShape Shape { get; set; }

    /// <summary>Above 0, a particle points its +x where it flies, and is longer by the way it covers in this time.</summary>
    [field: Serialized] public float Stretch { get; set; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    [field: Serialized] public bool IsAdditive { get; set; }

    [field: Serialized] public ParticleStopAction StopAction { get; set; }
}
