namespace TarnWick.Engine;

/// <summary>The names that a game gives to its layers.</summary>
public static class LayerNames
{
    private static readonly Dictionary<string, int> Layers = new() { ["Default"] = 0, ["UI"] = 5 };

    public static void Define(string name, int layer) => Layers[name] = layer;

    /// <summary>-1 for an unknown name.</summary>
    public static int IndexOf(string name) => Layers.GetValueOrDefault(name, -1);
}
