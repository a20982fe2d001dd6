using PlovexTools.Menus.Utils;
using TarnWick.Engine.UI;

namespace Shop;

/// <summary>A cell of a shop's page. A spare one, which is never set up, ignores taps.</summary>
public abstract partial class ShopItemUI<T> : Component, ITyped<T>
    where T : struct, Enum
{
    [Serialized] internal MenuButton _button = null!;
    [Serialized] internal Image _frame = null!;
    [Serialized] internal Image? _sprite;
    [Serialized] internal Label _name = null!;
    [Serialized] internal Image _bkg = null!;
    [Serialized] internal Color _inactiveMainColor;
    [Serialized] internal GameObject _moreInfoPanel = null!;
    [Serialized] internal MenuButton _moreInfoBt = null!;
    [Serialized] internal Image _moreInfoFrame = null!;

    private IReadOnlyList<ShopItemUI<T>> _itemGroup = [];
    private Color _mainColor;

    public T Type { get; protected set; }

    public ShopItemInfo<T> Info { get; protected set; }

    /// <summary>A click on this cell deselects the rest of <paramref name="group"/>.</summary>
    public virtual void Setup(ShopItemInfo<T> info, IReadOnlyList<ShopItemUI<T>> group)
    {
        (Type, Info, _itemGroup) = (info.Type, info, group);
        _moreInfoFrame.Color = _mainColor = info.MainColor;
        _name.Text = info.Title;

        _button.Clicked -= OnClick;
        _button.Clicked += OnClick;
        _moreInfoBt.Clicked -= ShowMoreInfo;
        _moreInfoBt.Clicked += ShowMoreInfo;

        SetPurchaseState(info.Purchased);
        Select(false);
    }

    public virtual void UpdateInfo(ShopItemInfo<T> info)
    {
        Info = info;
        _name.Text = info.Title;
        SetPurchaseState(info.Purchased);
    }

    /// <summary>Shows the item as owned, and makes it so.</summary>
    public virtual void Purchase()
    {
        UpdateInfo(Info with { Purchased = true });
        RecordPurchase();
    }

    /// <summary>Saves the item as owned without showing it, which would give a draw away.</summary>
    public abstract void RecordPurchase();

    /// <summary>Equips the item.</summary>
    public abstract void Use();

    public void Select(bool value, bool clicked = false)
    {
        _bkg.Enabled = value;
        if (!value)
            SetActiveMoreInfo(false);
        if (!clicked)
            return;

        if (!Info.Purchased)
            OnSelectNotPurchased();
        if (!value)
            return;

        if (Info.Purchased)
            Use();
        foreach (ShopItemUI<T> other in _itemGroup)
        {
            if (other != this)
                other.Select(false);
        }
    }

    protected virtual void OnClick() => Select(true, clicked: true);

    protected abstract void OnSelectNotPurchased();

    protected virtual void SetPurchaseState(bool value) => _frame.Color = _bkg.Color = value ? _mainColor : _inactiveMainColor;

    protected virtual void ShowMoreInfo()
    {
    }

    protected virtual void SetActiveMoreInfo(bool value)
    {
        _moreInfoBt.IsInteractable = value;
        _moreInfoPanel.SetActive(value);

        // The panel stands out over the neighbouring cells.
        if (value)
            Transform.SetAsLastSibling();
    }
}
