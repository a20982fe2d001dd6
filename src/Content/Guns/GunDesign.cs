using PlovexTools.AudioManager;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Guns;

/// <summary>A table entry with its references followed, so that a broken one stops the load rather than a fight.</summary>
internal sealed record GunDesign
{
    public GunDesign(string name, GunRow row)
    {
        row.Check();
        (Name, Row) = (name, row);
        Sprite = Art.Get($"Guns/{name}");
        FiringSprite = row.FiringSprite ? Art.Get($"Guns/{name}.firing") : null;
        BulletSprite = row.Beam is null ? Art.Get($"Bullets/{row.Bullet}") : null;
        Sound = Sounds.Get(row.Sound);
        Reload = Sounds.Get(row.Reload);
        Motor = row.Motor is { } motor ? (Sounds.Get($"{motor}-spin"), Sounds.Get($"{motor}-run")) : null;
    }

    public string Name { get; }

    public GunRow Row { get; private init; }

    public Sprite Sprite { get; }

    public Sprite? FiringSprite { get; }

    public Sprite? BulletSprite { get; }

    public AudioData Sound { get; }

    public AudioData Reload { get; }

    public (AudioData Spin, AudioData Run)? Motor { get; private init; }

    public bool IsHostile { get; private init; }

    /// <summary>
    /// The gun as an enemy fires it: one straight bullet. A second would kill through the armour, a lob cannot be aimed
    /// downwards, and a beam that stopped at the stairs would not reach the player as its bullet does.
    /// </summary>
    public GunDesign ForEnemy() => this with
    {
        IsHostile = true,
        Motor = null,
        Row = Row with { Bullets = 1, WindUp = 0, LobGravity = 0, Pierces = true, BulletSize = MathF.Max(Row.BulletSize, 1.2f) },
    };
}
