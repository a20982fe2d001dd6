using System.Reflection;
using TarnWick.Engine.Rendering;

namespace TarnWick.Engine;

/// <summary>What a host needs to start a game.</summary>
public sealed record GameDefinition
{
    public string ProductName { get; init; } = "";

    public string CompanyName { get; init; } = "";

    public string Identifier { get; init; } = "";

    public string Version { get; init; } = "0.0.0";

    /// <summary>A square drawing, for a host that has a window.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Searched for start-up hooks, in this order.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Runs before everything else, to register resources and connect services.</summary>
    public Action? Prepare { get; init; }

    /// <summary>In order of build index. The first is loaded at start-up.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [new("Empty", () => [])];
}
