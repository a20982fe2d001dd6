/*
 * Gives blood its own component type, with PhysicParticle's behaviour unchanged.
 */
namespace Game;

public sealed class BloodParticle : PhysicParticle;
