/*
 * Gives loadable assets an identity and one public entry each for preloading, loading and
 * unloading, which pass straight to the abstract methods that a subclass fills in. A subclass's
 * load must hand its root to Adopt, since nothing else here sets Content.
 */
namespace PlovexTools.LoaderManager;

/// <summary>Describes something to load. Two of these with one id are the same content.</summary>
public abstract class ContentData : Asset
{
    [Serialized] internal bool _useCustomID;
    [Serialized] internal string _id = "";
    [Serialized] internal LoadingMode _unloadMode = LoadingMode.AlwaysUnloadBefore;
    [Serialized] internal bool _autoActiveWhenLoaded = true;
    [Serialized] internal bool _contentIsAddressable;

    public string Id => _useCustomID ? _id : Name;

    /// <summary>Null until loaded.</summary>
    public Content? Content { get; private set; }

    public void PreloadContent(Action<float>? progress, Action<ContentData>? finish) => Preload(progress, finish);

    public void LoadContent(Action<float>? progress, Action<ContentData>? finish, bool autoActive) =>
        Load(progress, finish, autoActive);

    public void UnloadContent(Action<string>? finish) => Unload(finish);

    protected abstract void Preload(Action<float>? progress, Action<ContentData>? finish);

    protected abstract void Load(Action<float>? progress, Action<ContentData>? finish, bool autoActive);

    protected abstract void Unload(Action<string>? finish);

    /// <summary>
    /// Links both ways, so that the root can name its record and the record can tell whether its
    /// content is still alive.
    /// </summary>
    protected void Adopt(Content content)
    {
        content.Name = content.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        content.ContentData = this;
        Content = content;
    }
}
