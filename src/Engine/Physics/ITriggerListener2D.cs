namespace TarnWick.Engine.Physics;

/// <summary>For a component beside a collider or its body, on either side of a trigger's overlap.</summary>
public interface ITriggerListener2D
{
    void OnTriggerEnter(Collider2D other);

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    void OnTriggerExit(Collider2D other);
}
