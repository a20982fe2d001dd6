using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using PlovexTools.Core.Helpers;

namespace PlovexTools.Core.DesignPatterns;

/// <summary>A settings asset, loaded before the first scene under the name in its class's attribute.</summary>
public abstract class SingletonScriptableObject : Asset
{
    public const string RESOURCES_FOLDER = "_Game/Resources/";

    public abstract void Initialize();

    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The engine calls its start-up hooks by their attribute.")]
    [StartupHook(StartupPhase.BeforeFirstScene, StartupHookOrder.SettingsAssets)]
    private static void OnBeforeSceneLoad()
    {
        foreach (Type type in Application.ConcreteSubclassesOf<SingletonScriptableObject>())
        {
            if (type.GetCustomAttribute<SingletonScriptableObjectAttribute>() is { } resource)
                Resources.Load<SingletonScriptableObject>(resource.Filename)?.Initialize();
        }
    }
}
