namespace Game.Level;

/// <summary>Something that takes the colour of its flight.</summary>
public interface IStairColored
{
    void SetColor(Color color);

    void SetColor(Color color, float duration);
}
