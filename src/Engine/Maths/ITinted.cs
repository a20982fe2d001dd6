namespace TarnWick.Engine;

/// <summary>Anything drawn in one colour that can be changed, and so tweened or animated.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
