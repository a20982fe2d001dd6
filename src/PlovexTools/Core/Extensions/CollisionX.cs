using TarnWick.Engine.Physics;

namespace PlovexTools.Core.Extensions;

public static class CollisionX
{
    /// <summary>Zero when the normals cancel out.</summary>
    public static Vector3 GetAverageNormal(this Collision3D collision) => Mean(collision, contact => contact.Normal).Normalized();

    /// <summary>The collision must have a contact.</summary>
    public static Vector3 GetAverageCenter(this Collision3D collision) => Mean(collision, contact => contact.Point);

    private static Vector3 Mean(Collision3D collision, Func<Contact3D, Vector3> select) =>
        collision.Contacts.Aggregate(Vector3.Zero, (sum, contact) => sum + select(contact)) / collision.Contacts.Count;
}
