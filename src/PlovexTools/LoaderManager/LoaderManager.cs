/*
 * Turns requests to load, preload and unload into calls on the records in _loadedContents. A
 * request finds its record by Id, so a caller can pass the designer's asset and reach its clone.
 * Load chooses a path from the state of that record and the LoadingMode of the request, and
 * AddAndLoad starts the work. Unload drops the record only when the content answers. ActiveContent
 * and ActiveContentData are written by the contents as they load or activate, not by the loader.
 */
using PlovexTools.Core.DesignPatterns;

namespace PlovexTools.LoaderManager;

/// <summary>Loads and unloads contents by id. It keeps a record of each: a clone of the designer's asset.</summary>
public sealed class LoaderManager : Singleton<LoaderManager>
{
    [Serialized] internal bool _useCustomPrefabsParent;
    [Serialized] internal Transform? _prefabsParent;

    /// <summary>
    /// A record is listed before its content has loaded, so being in the list does not mean having
    /// a live content.
    /// </summary>
    private readonly List<ContentData> _loadedContents = [];

    public Content? ActiveContent { get; set; }

    public ContentData? ActiveContentData { get; set; }

    public Transform? PrefabsTransform => _useCustomPrefabsParent ? _prefabsParent : Transform;

    public static void SLoad(
        ContentData? contentData,
        Action? onStartLoad = null,
        Action<float>? onProgressLoad = null,
        Action<ContentData>? onFinishLoad = null) => Instance!.Load(contentData, onStartLoad, onProgressLoad, onFinishLoad);

    public static void SUnload(ContentData contentDataRef, Action<string>? onFinishUnload = null) =>
        Instance!.Unload(contentDataRef, onFinishUnload);

    public void Load(
        ContentData? contentData,
        Action? onStartLoad = null,
        Action<float>? onProgressLoad = null,
        Action<ContentData>? onFinishLoad = null)
    {
        if (contentData is null)
        {
            Logger.Error("Content data is null");
            return;
        }

        Logger.Info($"Load content {contentData.Id}");
        var request = new LoadingContentInfos(contentData, onStartLoad, onProgressLoad, onFinishLoad);
        ContentData? record = FindRecord(contentData);
        // A record without a live content may be preloaded, still loading, or left behind by a
        // content destroyed elsewhere.
        if (record is null || !record.Content.IsAlive())
        {
            // A preloaded record is the one to load: it is also the one that will be unloaded.
            AddAndLoad(request, contentData._unloadMode == LoadingMode.AllowMultipleInstance ? null : record);
            return;
        }

        if (contentData._unloadMode == LoadingMode.AllowMultipleInstance)
        {
            AddAndLoad(request, contentData);
            return;
        }

        Logger.Info($"Found existing content {record.Id} and {contentData._unloadMode}");
        // The mode comes from the request, not from the record. Ignoring answers at once with the
        // existing record and skips the start callback; otherwise the start callback waits until
        // the old content has gone.
        if (contentData._unloadMode == LoadingMode.IgnoreIfAlreadyLoaded)
            onFinishLoad?.Invoke(record);
        else
            Unload(record, _ => AddAndLoad(request, target: null));
    }

    /// <summary>
    /// Preloading an id that is already listed works on the same record, so a later load or unload
    /// finds just that one.
    /// </summary>
    public void Preload(
        ContentData contentData,
        Action? onStartPreload = null,
        Action<float>? onProgressPreload = null,
        Action<ContentData>? onFinishPreload = null)
    {
        Logger.Info($"Preload content {contentData.Id}");
        onStartPreload?.Invoke();
        (FindRecord(contentData) ?? AddRecord(contentData)).PreloadContent(onProgressPreload, onFinishPreload);
    }

    /// <summary>Answers with the content's id. With nothing to unload, it answers before it returns.</summary>
    public void Unload(ContentData contentDataRef, Action<string>? onFinishUnload = null)
    {
        if (FindRecord(contentDataRef) is not { } record)
        {
            onFinishUnload?.Invoke(contentDataRef.Id);
            return;
        }

        record.UnloadContent(id =>
        {
            // The record goes before the caller hears of it, so a load begun in that callback
            // cannot find the old one. Reloading and UnloadAllLevels both depend on this order.
            _loadedContents.Remove(record);
            record.Destroy();
            onFinishUnload?.Invoke(id);
        });
    }

    /// <summary>One after another, in the order they were loaded.</summary>
    public void UnloadAllLevels(Action? onFinishUnload = null)
    {
        // Each round takes whichever record is now first, and the empty list ends the chain. The
        // next round starts only when the previous unload has answered.
        if (_loadedContents is [ContentData first, ..])
            Unload(first, _ => UnloadAllLevels(onFinishUnload));
        else
            onFinishUnload?.Invoke();
    }

    /// <summary>
    /// True as soon as a record exists, so a content that is only preloaded or still loading counts
    /// too.
    /// </summary>
    public bool IsContentLoaded(ContentData contentData) => FindRecord(contentData) is not null;

    /// <summary>The records of exactly that type; without one, the live list itself.</summary>
    public List<ContentData> GetAllLoadedContentData(Type? type = null) =>
        type is null ? _loadedContents : _loadedContents.FindAll(record => record.GetType() == type);

    /// <summary>Records a scene that something else has loaded.</summary>
    public void ManualAddSceneData(SceneData data) => AddRecord(data);

    /// <summary>
    /// When several records share an id, the oldest is found, since new ones are added at the end.
    /// </summary>
    private ContentData? FindRecord(ContentData contentData) => _loadedContents.Find(record => record.Id == contentData.Id);

    private ContentData AddRecord(ContentData asset)
    {
        ContentData record = asset.Clone();
        // Id falls back on Name, so the record must bear the asset's name to be matched with it
        // later.
        record.Name = asset.Name;
        _loadedContents.Add(record);
        return record;
    }

    /// <summary>Without a target, a new record is made for the request.</summary>
    private void AddAndLoad(LoadingContentInfos request, ContentData? target)
    {
        // Called before the load begins, because a prefab finishes inside LoadContent and its
        // finish would otherwise come first.
        request.StartLoadEvent?.Invoke();
        target ??= AddRecord(request.ContentData);
        target.LoadContent(request.ProgressLoadEvent, request.FinishLoadEvent, target._autoActiveWhenLoaded);
    }

    /// <summary>
    /// Keeps the caller's callbacks together while an old content is being unloaded.
    /// </summary>
    private readonly record struct LoadingContentInfos(
        ContentData ContentData,
        Action? StartLoadEvent,
        Action<float>? ProgressLoadEvent,
        Action<ContentData>? FinishLoadEvent);
}
