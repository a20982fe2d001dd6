using ObjectPooling;

namespace Game.Combat;

internal static class EffectTemplateExtensions
{
    /// <summary>Fills the template's pool. An extension, so that an optional effect can be skipped with <c>?.</c>.</summary>
    public static void Prewarm(this Component template, int count) => GameObjectPool.PopulatePool(template, count);
}
