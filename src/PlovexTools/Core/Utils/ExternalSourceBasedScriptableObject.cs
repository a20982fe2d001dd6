namespace PlovexTools.Core.Helpers;

/// <summary>The base of a settings asset whose values come from an outside source.</summary>
public abstract class ExternalSourceBasedScriptableObject : Asset;
