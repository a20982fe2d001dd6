/*
 * Builds the templates for the blood, rubble and coins that fly about in a fight. Each property
 * makes its template on first read and returns that same one afterwards, so a change to it reaches
 * all its users. Blood and Rubble go through Square, which picks the collider and renderer, while
 * Coin passes its own straight to Piece, where the object is put together.
 */
using Game;
using ObjectPooling;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Characters;

/// <summary>What a fight scatters over the stairs. The mass is 1, so a force of 50 gives a speed of 1.</summary>
internal static class Debris
{
    /// <summary>
    /// Forces of 200 to 560 give starting speeds of 4 to 11.2.
    /// </summary>
    public static PhysicParticle Blood => field ??= Square("Blood", new BloodParticle
    {
        _projectionForceRange = new(200, 560),
        _sizeRange = new(0.13f, 0.28f),
        _spreadAngleRange = new(5, 175),
    });

    /// <summary>Knocked out of the landing by a boss.</summary>
    public static PhysicParticle Rubble => field ??= Square("Rubble", new PhysicParticle
    {
        _projectionForceRange = new(400, 650),
        _sizeRange = new(0.22f, 0.4f),
        _spreadAngleRange = new(25, 155),
    });

    /// <summary>
    /// Both ends of the size range are 1, so coins do not vary in size as blood and rubble do.
    /// </summary>
    public static PhysicCoin Coin => field ??= Piece(
        "Coin",
        new CircleCollider2D { Radius = 0.3f, Bounciness = 0.7f },
        new SpriteRenderer { Sprite = Art.Get("Effects/Coin"), Order = SortingOrder.Coin },
        new PhysicCoin
        {
            _projectionForceRange = new(260, 400),
            _sizeRange = Vector2.One,
            _spreadAngleRange = new(30, 150),
            _collectSound = Sounds.Get("coin-pickup"),
        });

    private static PhysicParticle Square(string name, PhysicParticle particle) => Piece(
        name,
        new BoxCollider2D { Size = Vector2.One, Friction = 0.8f, Bounciness = 0.25f },
        new SpriteRenderer { Sprite = Sprite.White, Order = SortingOrder.Debris },
        particle);

    /// <summary>
    /// The type parameter lets Coin come back as a PhysicCoin without a cast.
    /// </summary>
    private static T Piece<T>(string name, Collider2D collider, SpriteRenderer renderer, T particle)
        where T : PhysicParticle
    {
        GameObject piece = GameObject.Template(name);
        piece.Layer = GameLayers.EvenDebris;
        piece.Add(new PoolableGameObject { persistAcrossScenes = true });
        piece.Add(new Body2D { GravityScale = 2.6f });
        piece.Add(collider);
        piece.Add(renderer);
        return piece.Add(particle);
    }
}
