namespace Game;

public interface IConserveRatio
{
    /// <summary>The height follows from the picture's proportions.</summary>
    void Resize(float width);
}
