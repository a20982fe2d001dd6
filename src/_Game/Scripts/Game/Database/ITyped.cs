/// <summary>A record that is tagged with a value of an enumeration.</summary>
public interface ITyped<out TType>
    where TType : struct, Enum
{
    TType Type { get; }
}
