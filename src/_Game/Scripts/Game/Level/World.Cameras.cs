using PlovexTools.CameraManager.Scripts;
using TarnWick.Engine.Rendering;

namespace Game.Level;

public sealed partial class World
{
    /// <summary>How much lower than in play the view is taken to be when the stairs are coloured for a shop.</summary>
    private const float ShopViewDrop = 15;

    [Serialized] internal ManagedVirtualCamera _gameplayVCam = null!;
    [Serialized] internal ManagedVirtualCamera _shopVCam = null!;

    /// <summary>An overlay that draws the character again, over the shop's stage.</summary>
    [Serialized] internal Camera _shopCamera = null!;

    /// <summary>An overlay that draws a close view of the level under the screens.</summary>
    [Serialized] internal Camera _shareCamera = null!;

    public ManagedVirtualCamera GameplayVCam => _gameplayVCam;

    /// <summary>From the start of the blend into a shop to the start of the blend out of it.</summary>
    public bool IsInShopView => CameraManager.Instance!.CurrentManagedCamera == _shopVCam;

    private static List<Camera> Overlays => CameraManager.Instance!.camera.Stack;

    public void SetShopCamera()
    {
        VirtualCamera shot = _shopVCam.VirtualCamera;
        shot.OrthographicSize = MathF.Min(shot.OrthographicSize, _gameplayVCam.VirtualCamera.OrthographicSize);
        _shopVCam.Transition(() =>
        {
            // The blend belongs to the camera manager, which outlives the level.
            if (!this.IsAlive())
                return;

            _shopCamera.OrthographicSize = shot.OrthographicSize;
            _shopCamera.Transform.SetPositionAndRotation(shot.Transform.Position, shot.Transform.Rotation);
            EnableShopCamera(true);
        });
    }

    public void SetGameplayCamera(bool immediate = false)
    {
        EnableShopCamera(false);
        if (immediate)
            _gameplayVCam.Transition(0);
        else
            _gameplayVCam.Transition();
    }

    public void EnableShopCamera(bool enable)
    {
        if (!enable)
            Overlays.Remove(_shopCamera);
        else if (!Overlays.Contains(_shopCamera))
            Overlays.Add(_shopCamera);
    }

    public void EnableShareCamera(bool enable)
    {
        _shareCamera.GameObject.SetActive(enable);
        Overlays.Remove(_shareCamera);
        if (enable)
            Overlays.Insert(0, _shareCamera);
    }

    /// <summary>Where a flight's landing lies in a gameplay view centred on that height: 0 at the bottom, 1 at the top.</summary>
    public float GetScreenHeightPercentPosition(StairBuilder.StairData flight, float centreY)
    {
        // Not the main camera's size, which is still the shop's when the colours for play are asked for.
        float half = _gameplayVCam.VirtualCamera.OrthographicSize;
        return Maths.InverseLerp(centreY - half, centreY + half, flight.GetLastStepPosition().Y);
    }

    public float GetScreenHeightPercentPositionGameplay(StairBuilder.StairData flight) =>
        GetScreenHeightPercentPosition(flight, _gameplayVCam.Transform.Position.Y);

    public float GetScreenHeightPercentPositionShop(StairBuilder.StairData flight) =>
        GetScreenHeightPercentPosition(flight, _gameplayVCam.Transform.Position.Y - ShopViewDrop);

    protected override void OnDestroy()
    {
        if (CameraManager.Instance.IsAlive())
            Overlays.RemoveAll(overlay => overlay == _shopCamera || overlay == _shareCamera);
    }
}
