/*
 * Shows one dot per shop page and tints the dot of the current page. On waking it subscribes to
 * the navigation on its own object: the Set event rebuilds the row through Setup, and PageChanged
 * repaints it through OnPageChange. Destruction removes both subscriptions.
 */
using TarnWick.Engine.UI;
using VozerezUvaza;

namespace Shop;

/// <summary>The page dots. It needs a <see cref="ShopNavigation"/> beside it.</summary>
public sealed class ShopNavigationScrollbar : Component
{
    [Serialized] internal Transform _unitParent = null!;
    [Serialized] internal Image _unitPrefab = null!;
    [Serialized] internal Color _activeColor = Color.White;
    [Serialized] internal Color _inactiveColor = Color.White;

    private readonly List<Image> _units = [];
    private ShopNavigation _navigation = null!;

    public void Setup(int pageCount)
    {
        _unitParent.SafeDestroyChildren();
        _units.Clear();
        for (int i = 0; i < pageCount; i++)
        {
            Image unit = _unitPrefab.Clone(_unitParent);
            // A fresh row has no active dot until OnPageChange paints one.
            unit.Color = _inactiveColor;
            _units.Add(unit);
        }
    }

    public void OnPageChange(int page)
    {
        // Repaints the whole row, so the earlier page need not be remembered; a page outside the
        // row leaves no dot active.
        for (int i = 0; i < _units.Count; i++)
            _units[i].Color = i == page ? _activeColor : _inactiveColor;
    }

    protected override void OnWake()
    {
        _navigation = Require<ShopNavigation>();
        _navigation.Set += Setup;
        _navigation.PageChanged += OnPageChange;
    }

    protected override void OnDestroy()
    {
        _navigation.Set -= Setup;
        _navigation.PageChanged -= OnPageChange;
    }
}
