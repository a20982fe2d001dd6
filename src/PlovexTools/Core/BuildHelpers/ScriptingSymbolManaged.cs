using PlovexTools.Core.DesignPatterns;

namespace PlovexTools.Core.BuildHelpers;

[SingletonScriptableObject("ScriptingSymbolManaged")]
public sealed class ScriptingSymbolManaged : SingletonScriptableObject<ScriptingSymbolManaged>;
