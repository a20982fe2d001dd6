using Game.UI;
using PlovexTools.Menus;
using PlovexTools.Menus.Animations;
using PlovexTools.Menus.Utils;
using PlovexTools.Providers;
using TarnWick.Engine.UI;
using UI;

namespace Menus;

/// <summary>Frames a close view of the level with the best score, and shares a picture of it.</summary>
public sealed class ShareScoreMenu : Menu<ShareScoreMenu>
{
    /// <summary>The side of the square picture, as a share of the screen's width.</summary>
    public const float PictureSide = 0.8f;

    [Serialized] internal Label _score = null!;
    [Serialized] internal Label _level = null!;
    [Serialized] internal MenuButton _captureBt = null!;
    [Serialized] internal MenuButton _closeBt = null!;
    [Serialized] internal AnimationPlayer _captureEffect = null!;

    /// <summary>Stands in for the hero after a game over, when the level no longer has one.</summary>
    [Serialized] internal CharacterUI _portrait = null!;

    /// <summary>The screens that were up under this one. Null when it was opened from home.</summary>
    private List<Menu>? _covered;

    public void Capture()
    {
        _captureEffect.Play();
        _closeBt.GameObject.SetActive(false);
        float side = PictureSide * Screen.Width;
        var frame = new Rect((Screen.Width - side) / 2, (Screen.Height - side) / 2, side, side);
        Action showClose = () => _closeBt.GameObject.SetActive(true);
        CaptureScreenshot.TakeCapture(frame, showClose + Share, onFailed: showClose);
    }

    public static void Share() => DeviceServices.Share.SharePicture(CaptureScreenshot._savePath, "", "Share your best score");

    protected override void OnShowStart()
    {
        base.OnShowStart();
        _level.Text = $"LEVEL {Game.Progression.Level.Number}";
        _score.Text = $"{SaveMaster.GetSave<PlayerSave>().BestScore}";
        Game.Game.LevelController.World.EnableShareCamera(true);
        _captureBt.Clicked += Capture;

        // Made invisible rather than hidden: the game-over screen would draw its offers anew on coming back.
        bool isGameOver = FailMenu.Exists && FailMenu.Instance.IsShownOrAlmost;
        _covered = isGameOver ? [FailMenu.Instance, HudMenu.Instance, ScoringMenu.Instance] : null;
        _covered?.ForEach(menu => menu.InvisibleMode = true);

        _portrait.GameObject.SetActive(isGameOver);
        _portrait.Create(Game.Game.Settings.OutfitDatabase.Get(SaveMaster.GetSave<MetaSave>().EquippedOutfit).Skin);
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        _captureBt.Clicked -= Capture;
    }

    protected override void OnHideEnd()
    {
        base.OnHideEnd();
        Game.Game.LevelController.World.EnableShareCamera(false);
        if (_covered is null)
            MenuUtils.ShowHomeMenus();
        else
            _covered.ForEach(menu => menu.InvisibleMode = false);
    }
}
