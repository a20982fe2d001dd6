/*
 * Clones the prefab of each enabled module and keeps the instance by module, so that UnloadAll can
 * destroy it; a flag makes a repeated LoadAll do nothing until then.
 */
namespace PlovexFramework;

public sealed class ModuleLoader(Module[] modulesToLoad)
{
    private readonly Dictionary<Module, GameObject> _loadedModules = [];
    private bool _isLoaded;

    public void LoadAll()
    {
        if (_isLoaded)
            return;

        foreach (Module module in modulesToLoad.Where(module => module.ShouldBeEnabled))
            LoadModule(module);
        _isLoaded = true;
    }

    /// <summary>
    /// Does not test ShouldBeEnabled; LoadAll filters before calling.
    /// </summary>
    public void LoadModule(Module module) => _loadedModules[module] = module.Prefab.Clone();

    public void UnloadAll()
    {
        foreach (GameObject instance in _loadedModules.Values)
            instance.Destroy();
        _loadedModules.Clear();
        _isLoaded = false;
    }
}
