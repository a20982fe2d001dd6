using Game;
using PlovexFramework;

/// <summary>Imports the older version's saves into a profile that has not been played yet.</summary>
public sealed class SaveCompatibilityHandler : FrameworkHandler
{
    public override void Execute()
    {
        if (!SaveUtils.IsProfileInUse())
            SaveUtils.HandleSaveCompatibility();
        Continue();
    }
}
