namespace TarnWick;

/// <summary>Numbers the system's pointers as fingers: each that comes down takes the lowest free number, from 0.</summary>
internal sealed class FingerSlots
{
    public const ulong Mouse = ulong.MaxValue;

    private readonly ulong?[] _pointers = new ulong?[10];
    private readonly Vector2[] _positions = new Vector2[10];

    public void Report(ulong pointer, TouchPhase phase, Vector2 position)
    {
        int finger = Array.IndexOf(_pointers, pointer);
        if (phase == TouchPhase.Began)
            finger = finger < 0 ? Array.IndexOf(_pointers, null) : -1;
        if (finger < 0)
            return;

        _pointers[finger] = phase is TouchPhase.Ended or TouchPhase.Canceled ? null : pointer;
        _positions[finger] = position;
        Input.Report(finger, phase, position);
    }

    /// <summary>For when the releases will go to another window.</summary>
    public void CancelAll()
    {
        for (int finger = 0; finger < _pointers.Length; finger++)
        {
            if (_pointers[finger] is { } pointer)
                Report(pointer, TouchPhase.Canceled, _positions[finger]);
        }
    }
}
