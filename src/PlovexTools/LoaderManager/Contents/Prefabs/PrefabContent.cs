/*
 * Makes a prefab's root the loader's active content whenever SetActive runs, even with false.
 */
namespace PlovexTools.LoaderManager;

public abstract class PrefabContent : Content
{
    public override void SetActive(bool value)
    {
        base.SetActive(value);
        LoaderManager loader = LoaderManager.Instance!;
        loader.ActiveContent = this;
        loader.ActiveContentData = ContentData;
    }
}
