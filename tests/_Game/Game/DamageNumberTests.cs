/*
 * Follows one floating damage number through its life in the object pool, first as a critical hit
 * and then as a normal one. Show takes a number from the pool and sets direction, value and
 * critical state, as a hit would; getting the same instance twice is what exposes state left over
 * from the first use.
 */
using ObjectPooling;
using TarnWick.Engine.Text;

namespace Tests;

public sealed class DamageNumberTests
{
    [Fact]
    public void A_number_drifts_fades_and_goes_back_to_its_pool_for_the_next_hit() => Isolated.Run(host =>
    {
        var template = GameObject.Template("Damage number");
        template.Transform.LocalScale = new Vector3(2);
        template.Add<PoolableGameObject>();
        HitDamageNumber original = template.Add(new HitDamageNumber
        {
            _text = template.Add<WorldText>(),
            _criticalGradient = new((0, Color.Black), (1, Color.Clear)),
        });

        HitDamageNumber number = Show(isCritical: true);
        host.Run(0.25f);
        Assert.Equal("-12", number._text.Text);
        // The gradient runs from opaque to clear, so an alpha of 0.5 after 0.25 s means a life of
        // about 0.5 s; 0.3 s later the number must be inactive.
        Assert.Equal(0.5f, number._text.Color.A, tolerance: 0.01f);
        Expect.Near(new Vector3(2.64f), number.Transform.LocalScale);
        Expect.Near(new Vector3(0, 0.375f, 0), number.Transform.Position);

        host.Run(0.3f);
        Assert.False(number.GameObject.IsActive);

        Assert.Same(number, Show(isCritical: false));
        host.Run(0.25f);
        // White, the template's scale of 2 and the shorter drift of 0.25 instead of 0.375 show
        // that nothing critical survived the reuse.
        Assert.Equal(Color.White, number._text.Color);
        Expect.Near(new Vector3(2), number.Transform.LocalScale);
        Expect.Near(new Vector3(0, 0.25f, 0), number.Transform.Position);

        HitDamageNumber Show(bool isCritical)
        {
            HitDamageNumber shown = GameObjectPool.GetAt(original, Vector3.Zero);
            shown.SetDirection(Vector3.UnitY);
            shown.SetValue(12);
            shown.SetCritical(isCritical);
            return shown;
        }
    });
}
