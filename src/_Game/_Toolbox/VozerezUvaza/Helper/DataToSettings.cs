namespace VozerezUvaza;

/// <summary>Makes a settings asset of any plain record.</summary>
public class DataToSettings<T> : Asset
{
    public T Data = default!;
}
