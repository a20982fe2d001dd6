/// <summary>A model that a <see cref="SkinLoader"/> can load.</summary>
public interface ISkin
{
    GameObject GameObject { get; }

    void Show(bool show);
}
