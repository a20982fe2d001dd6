/// <summary>A marker without behaviour.</summary>
public sealed class GizmoDrawer : Component;
