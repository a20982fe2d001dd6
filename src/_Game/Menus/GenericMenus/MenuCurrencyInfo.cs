/*
 * Displays an amount of coins, set at once or counted to over half a second, with an optional coin
 * flying from a world position to the icon. Refresh starts the count and the bounce; with a
 * position, the bounce comes from RemoveCurrencyObject when the coin lands. _value holds the
 * number last written, so a new count starts wherever the previous one was stopped. Hiding
 * destroys the coins still in flight and stops the routines.
 */
using System.Globalization;
using PlovexTools.Menus;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Menus;

/// <summary>A coin counter that counts to each new amount, with coins flying in from the world.</summary>
public sealed class MenuCurrencyInfo : Menu<MenuCurrencyInfo>
{
    private const float REFRESH_TIME = 0.5f;

    [Serialized] internal Label _valueText = null!;
    [Serialized] internal GameObject _currencyObjectPrefab = null!;
    [Serialized] internal Transform _iconTransform = null!;
    [Serialized] internal Transform _bounceTransform = null!;
    [Serialized] internal float _bounceDuration = 0.25f;
    [Serialized] internal Curve _bounceCurve = Curve.Constant(1);

    private readonly List<CurrencyObject> _allCurrencyObjects = [];
    private Routine? _refresher;
    private Routine? _bouncer;
    private float _value;
    private Camera? m_camera;

    /// <summary>
    /// Looked up again once the kept camera is no longer alive.
    /// </summary>
    private Camera Camera => m_camera.IsAlive()
        ? m_camera
        : m_camera = Camera.Main ?? throw new InvalidOperationException("A coin cannot leave the world without a main camera.");

    public void SetInstantly(float value)
    {
        _refresher?.Stop();
        Write(value);
    }

    public void Refresh(float value)
    {
        if (!IsActiveAndEnabled)
            return;

        CountTo(value);
        Bounce();
    }

    /// <summary>The bounce waits for the coin.</summary>
    public void Refresh(float value, Vector3 fromWorldPosition)
    {
        if (!IsActiveAndEnabled)
            return;

        // The world point becomes a screen point, then a point local to this menu; TransformPoint
        // below turns that into the position the coin starts from.
        Vector2 start = RectTransform.ScreenToLocal(Camera.WorldToScreen(fromWorldPosition));
        var coin = _currencyObjectPrefab.Clone(Transform).Require<CurrencyObject>();
        _allCurrencyObjects.Add(coin);
        coin.Move(Transform.TransformPoint(start.ToVector3()), _iconTransform.Position, RemoveCurrencyObject);
        CountTo(value);
    }

    public void Bounce()
    {
        _bouncer?.Stop();
        // The last step forces a scale of 1, so a curve that ends elsewhere cannot leave the
        // target misshapen.
        _bouncer = StartRoutine(Ramp.Between(
            0, 1, _bounceDuration, share => _bounceTransform.LocalScale = new(share < 1 ? _bounceCurve.Evaluate(share) : 1)));
    }

    public void RemoveCurrencyObject(CurrencyObject currencyObject)
    {
        _allCurrencyObjects.Remove(currencyObject);
        Bounce();
    }

    protected override void OnHideEnd()
    {
        // RemoveNow skips the arrival callback, so the list is not changed while it is being
        // walked.
        _allCurrencyObjects.ForEach(static coin => coin.RemoveNow());
        _allCurrencyObjects.Clear();
        StopAllRoutines();
        // A bounce stopped midway would otherwise leave its scale behind.
        _bounceTransform.LocalScale = Vector3.One;
        base.OnHideEnd();
    }

    private void CountTo(float value)
    {
        _refresher?.Stop();
        _refresher = StartRoutine(Ramp.Between(_value, value, REFRESH_TIME, Write));
    }

    private void Write(float value)
    {
        _value = value;
        // Rounds down, so a count from 10 to 20 shows 20 only when it gets there.
        _valueText.Text = ((long)MathF.Floor(value)).ToString(CultureInfo.InvariantCulture);
    }
}
