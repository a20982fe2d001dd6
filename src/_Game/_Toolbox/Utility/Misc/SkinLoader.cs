/// <summary>Keeps one skin at a time under a parent.</summary>
public sealed class SkinLoader : Component
{
    private const bool SHOW_AT_START = true;

    [Serialized] internal Transform _parent = null!;
    [Serialized] internal GameObject? _defaultModel;

    public ISkin? CurrentSkin { get; private set; }

    public void Load(ISkin template)
    {
        Unload();
        // Unload knows only the skin that came through Load. This clears skins put under the
        // parent in other ways, and spares children without an ISkin.
        foreach (Transform child in _parent.Children)
        {
            if (child.GetComponent<ISkin>() is not null)
                child.GameObject.Destroy();
        }

        GameObject model = template.GameObject.Clone(_parent);
        CurrentSkin = model.Require<ISkin>();
        CurrentSkin.Show(SHOW_AT_START);
        // A positioner sets the saved pose, scale included; without one the model goes to the
        // parent's origin and its scale is left alone.
        if (model.GetComponent<ObjectLocalPositioner>() is { } positioner)
            positioner.LoadLocalTransform();
        else
            (model.Transform.LocalPosition, model.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void Unload()
    {
        CurrentSkin?.GameObject.Destroy();
        CurrentSkin = null;
    }

    public void LoadDefault()
    {
        // Without a default model, or when it has no ISkin, the current skin stays.
        if (_defaultModel?.GetComponent<ISkin>() is { } skin)
            Load(skin);
    }
}
