namespace Pelomar.Tests;

public sealed class PoolTests : FightTest
{
    [Fact]
    public void AReusedProjectileIsAsItsTemplateMadeIt()
    {
        var used = Spawn();
        used.Owner.LocalScale *= 3f;
        used.Require<模块_伤害精灵_飞行>().飞行速度 = 1f;
        var sprite = used.Require<模块_伤害精灵>();
        sprite.伤害数据.穿透伤害加成 -= 0.5f;
        sprite.触发召唤物.Add(Bullet);
        Until(() => !used.Owner.IsActive);

        Assert.Same(used, Spawn());
        Assert.Equal((Vector2.One, 20f), (used.Owner.LocalScale, used.Require<模块_伤害精灵_飞行>().飞行速度));
        Assert.Equal((0f, 1f, 0), (sprite.伤害数据.穿透伤害加成, sprite.生命周期, sprite.触发召唤物.Count));
    }

    [Fact]
    public void AFullPoolDestroysWhatEndsAndASceneChangeEmptiesIt()
    {
        var shots = Enumerable.Range(0, 301).Select(_ => Spawn()).ToList();
        shots.ForEach(shot => shot.销毁());
        Assert.Same(shots[^1], Assert.Single(shots, shot => !shot.IsAlive));

        EnterField();
        Assert.False(伤害精灵对象池.是否在对象池(Bullet.Name, out _));
    }

    [Fact]
    public void AnEffectMovesFromOneParentToTheNextButIsNotTakenFromADeadOne()
    {
        var (template, first, second) = (Partners.引用器.特效.中毒效果, Unit(x: 1f), Unit(x: 5f));
        粒子对象池.生成粒子(template, first.Owner, out var effect);
        Seconds(0.4f);
        粒子对象池.生成粒子(template, second.Owner, out var again);
        Assert.Same(effect, again);
        Assert.Equal(second.Position, again!.Position);

        Seconds(0.4f);
        second.Owner.Destroy();
        Assert.True(粒子对象池.Play(template, Vector2.Zero)!.IsActive);
    }

    private 伤害精灵对象池 Spawn()
    {
        伤害精灵对象池.生成伤害精灵(Bullet, Vector2.Zero, out _, out var pool);
        pool!.开启对象池(true);
        return pool;
    }
}
