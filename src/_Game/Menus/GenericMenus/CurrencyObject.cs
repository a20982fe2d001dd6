namespace Menus;

/// <summary>A coin that flies to the counter and is gone.</summary>
public sealed class CurrencyObject : Component
{
    [Serialized] internal float _moveDuration = 0.15f;
    [Serialized] internal Curve _moveCurve = Curve.Linear((0, 0), (1, 1));

    /// <summary>A coin that is switched off, now or on the way, never arrives.</summary>
    public void Move(Vector3 from, Vector3 to, Action<CurrencyObject>? onEnd)
    {
        StopAllRoutines();
        Transform.Position = from;
        if (GameObject.IsActive)
            StartRoutine(Fly(from, to, onEnd));
    }

    public void RemoveNow()
    {
        StopAllRoutines();
        GameObject.Destroy();
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Fly(Vector3 from, Vector3 to, Action<CurrencyObject>? onEnd)
    {
        for (float start = Time.Now; Time.Now < start + _moveDuration;)
        {
            Transform.Position = Vector3.Lerp(from, to, Maths.Clamp01(_moveCurve.Evaluate((Time.Now - start) / _moveDuration)));
            yield return Wait.FixedStep;
        }

        Transform.Position = to;
        GameObject.Destroy();
        onEnd?.Invoke(this);
    }
}
