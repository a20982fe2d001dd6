/*
 * Shows whether a control can be used and passes that state on. SetAvailable records the value,
 * applies it to the look that the mode selects, then forwards it to the other modifiers on and
 * below the object. A flag raised while forwarding keeps two displays from calling each other
 * endlessly.
 */
namespace Metas.Core;

/// <summary>The usable and the greyed look of a control. Displays on and below its object follow it.</summary>
public class AvailabilityDisplay : Component, IAvailableModifier
{
    [Serialized] internal Mode _mode;
    [Serialized] internal SpriteAvailability _spriteAvailability = new();
    [Serialized] internal ColorAvailability _colorAvailability = new();
    [Serialized] internal AlphaAvailability _alphaAvailability = new();

    private List<IAvailableModifier>? _childrenModifiers;
    private bool _isForwarding;

    /// <summary>
    /// None changes no look here, but the state is still recorded and forwarded.
    /// </summary>
    public enum Mode { Sprite, Color, Alpha, None }

    public bool CurrentAvailability { get; private set; }

    public virtual void SetAvailable(bool isAvailable)
    {
        // Two displays on one object find each other.
        if (_isForwarding)
            return;

        CurrentAvailability = isAvailable;
        switch (_mode)
        {
            case Mode.Sprite: _spriteAvailability.SetAvailable(isAvailable); break;
            case Mode.Color: _colorAvailability.SetAvailable(isAvailable); break;
            case Mode.Alpha: _alphaAvailability.SetAvailable(isAvailable); break;
        }

        Forward(isAvailable);
    }

    private void Forward(bool isAvailable)
    {
        // Searched once and kept, so modifiers added after the first call are not reached.
        _childrenModifiers ??= GetComponentsInChildren<IAvailableModifier>(includeInactive: true);
        _isForwarding = true;
        try
        {
            foreach (IAvailableModifier modifier in _childrenModifiers)
            {
                // The search can return this display as well, which has already applied the state.
                if (modifier != this)
                    modifier.SetAvailable(isAvailable);
            }
        }
        finally
        {
            // Lowered even when a modifier throws, or later calls would all return early.
            _isForwarding = false;
        }
    }
}
