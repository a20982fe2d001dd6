namespace VozerezUvaza.Editor;

/// <summary>The home of helpers for design tools. The game needs none.</summary>
public static class EditorUtility;
