namespace TarnWick.Engine.Animation;

/// <summary>
/// A figure whose bones are its descendants, in the world or on a canvas, with named animations played on numbered tracks.
/// Higher tracks pose over lower ones. An animation holds its last pose until its track is cleared or set anew.
/// </summary>
public sealed class Skeleton : Animated
{
    public const string DefaultSkin = "default";

    private readonly List<ClipState?> _tracks = [];
    private ClipState? _skin;

    [field: Serialized] public List<Clip> Animations { get; set; } = [];

    /// <summary>A skin is the first frame of a clip: whatever differs from the figure as built.</summary>
    [field: Serialized] public List<Clip> Skins { get; set; } = [];

    /// <summary>For an effect that nobody else removes.</summary>
    [field: Serialized] public bool DestroysOnCompletion { get; set; }

    public bool HasAnimation(string name) => Named(Animations, name) is not null;

    /// <summary>The default skin needs no clip: it is the figure as built.</summary>
    public bool HasSkin(string name) => name == DefaultSkin || Named(Skins, name) is not null;

    /// <summary>The name of what was last set on a track, also when it has ended; null on a clear track.</summary>
    public string? AnimationOn(int track) => track < _tracks.Count ? _tracks[track]?.Clip.Name : null;

    public void SetAnimation(int track, string name, bool loop)
    {
        Clip clip = Named(Animations, name) ?? throw new ArgumentException($"{Name} has no animation \"{name}\".", nameof(name));
        ClipState state = StateOf(clip);
        if (_tracks.IndexOf(state) is >= 0 and int earlier)
            ClearTrack(earlier);
        ClearTrack(track);

        while (_tracks.Count <= track)
            _tracks.Add(null);
        _tracks[track] = state;
        state.Start(loop);
    }

    public void ClearTrack(int track)
    {
        if (track >= _tracks.Count || _tracks[track] is not { } state)
            return;

        _tracks[track] = null;
        state.Undo();
    }

    public void ClearTracks()
    {
        for (int track = _tracks.Count - 1; track >= 0; track--)
            ClearTrack(track);
    }

    /// <summary>Returns to the figure as built, tracks cleared, and dresses it.</summary>
    public void SetSkin(string name)
    {
        if (!HasSkin(name))
            throw new ArgumentException($"{Name} has no skin \"{name}\".", nameof(name));

        ClearTracks();
        _skin?.Undo();
        _skin = Named(Skins, name) is { } skin ? StateOf(skin) : null;
        _skin?.Start(loops: false);
    }

    /// <summary>The descendant of that name, at any depth.</summary>
    public Transform Bone(string name) =>
        Search(Transform, name) ?? throw new ArgumentException($"{Name} has no bone \"{name}\".", nameof(name));

    private protected override void Advance(float seconds)
    {
        for (int track = 0; track < _tracks.Count; track++)
        {
            if (_tracks[track] is not { } state)
                continue;

            if (!state.IsPlaying)
                state.Apply();
            else if (state.Advance(seconds) && DestroysOnCompletion && !state.Loops)
                GameObject.Destroy();
        }
    }

    private static Clip? Named(List<Clip> clips, string name)
    {
        foreach (Clip clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    private static Transform? Search(Transform parent, string name)
    {
        foreach (Transform child in parent.Children)
        {
            if ((child.Name == name ? child : Search(child, name)) is { } found)
                return found;
        }

        return null;
    }
}
