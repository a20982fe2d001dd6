using TarnWick.Engine.Rendering;

/// <summary>Shifts the picture of its object's renderer every few frames.</summary>
public sealed class AnimatedSpritesheet : Component
{
    /// <summary>A renderer has a single picture, so every name stands for that one.</summary>
    [Serialized] internal string _propertyName = "_BaseMap";

    [Serialized] internal int _everyNFrame = 5;
    [Serialized] internal Vector2 _offset = Vector2.One;

    private Renderer? _renderer;
    private Vector2 _texOffset;
    private int _frameCount;

    protected override void OnWake()
    {
        _renderer = GetComponent<Renderer>();
        _texOffset = _renderer?.TextureOffset ?? Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (_renderer.IsAlive() && _frameCount % Math.Max(_everyNFrame, 1) == 0)
        {
            _frameCount = 0;
            _renderer.TextureOffset = _texOffset += _offset;
        }

        _frameCount++;
    }
}
