namespace Game.Level;

public sealed partial class StairBuilder
{
    /// <summary>One flight with its objects.</summary>
    public sealed class Stair(StairData data)
    {
        public StairData Data { get; } = data;

        /// <summary>The slab, then the steps from the bottom up.</summary>
        public List<StairStep> Steps { get; } = [];

        /// <summary>The steps and the props.</summary>
        public List<IStairColored> Colored { get; } = [];

        public void AddStairStep(StairStep step)
        {
            Steps.Add(step);
            Colored.Add(step);
        }

        public void AddStairProps(IStairColored prop) => Colored.Add(prop);

        public void RemoveStairProp(IStairColored prop) => Colored.Remove(prop);

        public Vector2 GetWorldPosition() => Steps[0].Transform.Position.XY();
    }
}
