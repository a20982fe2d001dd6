namespace TarnWick.Engine.Physics;

/// <summary>For a component beside a <see cref="BoxCollider3D"/>, on either side of a trigger's overlap.</summary>
public interface ITriggerListener3D
{
    void OnTriggerEnter(BoxCollider3D other);

    /// <summary>In each later fixed step of the overlap.</summary>
    void OnTriggerStay(BoxCollider3D other);

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    void OnTriggerExit(BoxCollider3D other);
}
