/// <summary>A random name of twelve capitals and digits.</summary>
public sealed class Id
{
    public const string CHARACTERS = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    [Serialized] private readonly string _value = GenerateUniqueID(12);

    public string Value => _value;

    public static implicit operator string(Id id) => id._value;

    /// <summary>Not drawn from <see cref="Rng"/>: two runs with one seed must not hand out the same names.</summary>
#pragma warning disable RS0030 // Deliberately unseeded, as above.
    public static string GenerateUniqueID(int length) => Random.Shared.GetString(CHARACTERS, length);
#pragma warning restore RS0030
}
