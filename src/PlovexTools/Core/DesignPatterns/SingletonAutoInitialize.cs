using System.Diagnostics.CodeAnalysis;
using PlovexTools.Core.Helpers;

namespace PlovexTools.Core.DesignPatterns;

/// <summary>A component that nobody places: every concrete subclass gets an object of its own before the first scene.</summary>
public abstract class SingletonAutoInitialize : Component
{
    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The engine calls its start-up hooks by their attribute.")]
    [StartupHook(StartupPhase.BeforeFirstScene, StartupHookOrder.SelfCreatingSingletons)]
    private static void OnBeforeSceneLoad()
    {
        foreach (Type type in Application.ConcreteSubclassesOf<SingletonAutoInitialize>())
        {
            var owner = new GameObject(type.FullName!);
            owner.KeepAcrossScenes();
            owner.Add((Component)Activator.CreateInstance(type, nonPublic: true)!);
        }
    }
}
