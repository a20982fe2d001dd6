using Game;
using PlovexTools.AudioManager;

namespace Shop;

public abstract partial class ShopUI<T>
{
    private const int FewestHighlights = 15;
    private const int HighlightSpread = 5;
    private const float HighlightSeconds = 0.2f;

    [Serialized] internal AudioData _shopRandomStartSound = null!;
    [Serialized] internal AudioData _shopUnlockSound = null!;

    private Routine? _draw;
    private ShopItemUI<T>? _winner;
    private ShopItemUI<T>? _litCell;

    /// <summary>From the payment until the winner is shown.</summary>
    public bool IsDrawing => _winner is not null;

    /// <summary>Buys a random item of the current page. It is owned and saved at once; the draw only shows it.</summary>
    public void RandomUnlock()
    {
        if (IsDrawing || !HasItems(CurrentPage))
            return;

        ShopPanelUI<T> page = _panels[CurrentPage];
        List<ShopItemUI<T>> pool = [.. CellsOf(page).Select(entry => entry.Cell).Where(IsRandomUnlockValid)];
        if (pool.Count == 0 || !Wallet.PayCurrency(page.Settings.RandomUnlockPrice))
            return;

        FinishDraw();
        _winner = pool[Rng.Range(0, pool.Count)];

        // The item reaches the disk before its price does, so that a crash in between costs the player nothing.
        _winner.RecordPurchase();
        SaveMaster.GetSave<PlayerSave>().Save();

        foreach (ShopItemUI<T> cell in page.Items)
            cell.Select(false);
        RefreshRandomUnlockAvailability();
        _coinUnlockPanel.Show(false);
        _draw = StartRoutine(PlayRandomUnlock(pool, _winner, Purchase));
    }

    /// <summary>Only for show: the light hops about in shuffled rounds, and <paramref name="pick"/> wins regardless.</summary>
    public IEnumerator<Wait> PlayRandomUnlock(List<ShopItemUI<T>> pool, ShopItemUI<T> pick, Action<ShopItemUI<T>>? onUnlock)
    {
        var random = new Xorshift((uint)Time.WallClock.Second + 1);
        List<ShopItemUI<T>> unlit = [];
        for (int left = FewestHighlights + random.Next(HighlightSpread); left > 0; left--)
        {
            if (unlit.Count == 0)
                unlit.AddRange(pool);

            _litCell = unlit[random.Next(unlit.Count)];
            unlit.Remove(_litCell);
            AudioManager.Play(_shopRandomStartSound);
            _litCell.Highlight(true);
            yield return Wait.Seconds(HighlightSeconds);
            PutOutLitCell();
        }

        Reveal(pick, onUnlock);
        OnPageChanged(CurrentPage);
    }

    /// <summary>Skips the rest of a draw, if one is under way: its winner is shown as owned, and is equipped.</summary>
    public void FinishDraw()
    {
        if (_winner is not null)
        {
            _draw?.Stop();
            PutOutLitCell();
            Reveal(_winner, Purchase);
        }

        _allItems.ForEach(item => item.CompleteHighlight());
    }

    private void PutOutLitCell()
    {
        _litCell?.Highlight(false);
        _litCell = null;
    }

    private void Reveal(ShopItemUI<T> pick, Action<ShopItemUI<T>>? onUnlock)
    {
        _winner = null;
        AudioManager.Play(_shopUnlockSound);
        pick.FinalHighlight();
        onUnlock?.Invoke(pick);
    }
}
