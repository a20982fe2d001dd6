namespace PlovexTools.LoaderManager;

/// <summary>The root of something that the loader has loaded.</summary>
public abstract class Content : Component
{
    /// <summary>The record that loaded it.</summary>
    public ContentData? ContentData { get; internal set; }

    public bool IsActivated { get; private set; }

    public virtual void SetActive(bool value)
    {
        GameObject.SetActive(value);
        IsActivated = value;
    }
}
