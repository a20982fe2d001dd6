namespace PlovexTools.MobileDebugger;

public static partial class MobileDebugger
{
    /// <summary>Offers a method or a public field to the debug console.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class Command : Attribute
    {
        public Command(string description = "") => this.description = description;

        public Command(int step) => stepInt = step;

        public Command(int min, int max) => rangeInt = (min, max);

        public Command(float step) => stepFloat = step;

        public Command(float min, float max) => rangeFloat = (min, max);

        /// <summary>A method's caption or, for a field, which method to call after each edit.</summary>
        public string description { get; } = "";

        public int stepInt { get; }

        public (int Min, int Max) rangeInt { get; }

        public float stepFloat { get; }

        public (float Min, float Max) rangeFloat { get; }

        /// <summary>For the owner's own use: the console neither sets nor calls it.</summary>
        public Action? action { get; set; }
    }
}
