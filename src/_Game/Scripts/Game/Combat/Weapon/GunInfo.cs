namespace Game.Combat;

/// <summary>What the aim displays need to know of a gun. Its record in the database is another class of this name.</summary>
public sealed class GunInfo : Component
{
    [Serialized] internal float _aimLineSize = 3.5f;

    public float AimLineSize => _aimLineSize;

    public void SetSettings(GunSettingsDispatcher.GunAdapterInfo info) => _aimLineSize = info.AimLineLength - 1;
}
