using Game;
using PlovexFramework;

/// <summary>Imports the older version's saves in a profile's first session.</summary>
public sealed class SaveCompatibilityHandler : FrameworkHandler
{
    public override void Execute()
    {
        // This session has been counted already.
        if (SaveMaster.GetSave<UserSave>().SessionCount <= 1)
            SaveUtils.HandleSaveCompatibility();
        Continue();
    }
}
