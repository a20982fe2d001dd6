namespace PlovexTools.LoaderManager;

/// <summary>A content that is a template. It loads and unloads inside the call.</summary>
public class PrefabData : ContentData
{
    [Serialized] internal PrefabContent _prefabRef = null!;

    /// <summary>A template is always in memory.</summary>
    protected override void Preload(Action<float>? progress, Action<ContentData>? finish)
    {
    }

    protected override void Load(Action<float>? progress, Action<ContentData>? finish, bool autoActive)
    {
        PrefabContent content = _prefabRef.Clone(LoaderManager.Instance!.PrefabsTransform);
        Adopt(content);
        finish?.Invoke(this);
        if (autoActive)
            content.SetActive(true);
    }

    protected override void Unload(Action<string>? finish)
    {
        if (Content.IsAlive())
        {
            Content.GameObject.SetActive(false);
            Content.GameObject.Destroy();
        }

        finish?.Invoke(Id);
    }
}
