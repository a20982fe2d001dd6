using System.Reflection;

namespace TarnWick.Content;

/// <summary>The whole game, as a host starts it.</summary>
public static class TarnWickGame
{
    public static GameDefinition Define() => new()
    {
        ProductName = "Tarn Wick",
        CompanyName = "Dravik",
        Identifier = "org.example.tarnwick",
        Version = typeof(TarnWickGame).Assembly.GetName().Version!.ToString(3),
        Assemblies = [Assembly.Load("PlovexTools"), Assembly.Load("TarnWick.Game"), typeof(TarnWickGame).Assembly],
        Prepare = Sounds.Register,
    };
}
