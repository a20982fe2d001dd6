namespace Game;

/// <summary>What the records of guns, outfits and enemies share.</summary>
public abstract class Info<TType> : Asset, ITyped<TType>
    where TType : struct, Enum
{
    [Serialized] internal TType _type;
    [Serialized] internal string _name = "";
    [Serialized] internal string _description = "";

    public TType Type => _type;

    /// <summary>The name that the player sees.</summary>
    public override string Name
    {
        get => _name;
        set => _name = value;
    }

    public string Description => _description;
}
