/*
 * Sets up the world that the actor tests share. The constructor enters a scene whose relation
 * table makes friend and enemy hostile to each other, and units made afterwards by Unit or Hero
 * take their side from it. Each unit carries a Dummy, whose lists tests read to learn what reached
 * it.
 */
namespace Pelomar.Tests;

/// <summary>A field with two sides and bare units that note the damage and healing they are sent.</summary>
public abstract class ActorTest : WorldTest
{
    protected ActorTest() => EnterScene(scene => scene.Add(常数类.命名_世界, world => world
        .With<效果物体引用器>()
        .With<阵营数据库>(table =>
        {
            table.当前阵营关系[(int)阵营.友方] = new() { 合作阵营 = [阵营.友方], 敌对阵营 = [阵营.敌方], 可伤害阵营 = [阵营.敌方] };
            table.当前阵营关系[(int)阵营.敌方] = new() { 合作阵营 = [阵营.敌方], 敌对阵营 = [阵营.友方], 可伤害阵营 = [阵营.友方] };
        })));

    protected static Dummy Unit(阵营 side, float x, float y = 0f, Action<SceneObject>? recipe = null) =>
        SceneObject.Create("unit", unit =>
        {
            // The recipe runs last but still inside creation, so a test's settings are in place
            // before the unit takes its first step.
            unit.At(x, y).With<模块_基本属性>(basics => basics.初始阵营 = side)
                .With<CircleCollider>(circle => circle.Radius = 0.3f).With<Body>().With<Dummy>();
            recipe?.Invoke(unit);
        }).Require<Dummy>();

    protected static Dummy Hero(float x, float y = 0f) => Unit(阵营.友方, x, y, hero => hero
        .Named(常数类.命名_玩家)
        .With<模块_基本属性>(basics => (basics.单位定位列表, basics.单位类型) = ([单位定位枚举.玩家], 单位类型枚举.玩家地面单位)));

    protected static SceneObject Trigger(SceneObject target, float radius) =>
        target.With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (radius, true));

    protected sealed class Dummy : UnitComponent
    {
        public List<float> Hits { get; } = [];

        public List<float> Heals { get; } = [];

        /// <summary>
        /// Both overloads fill Hits, so a test sees damage whether it came as a packet or as a bare
        /// number.
        /// </summary>
        private void 受到伤害(伤害数据包 packet) => Hits.Add(packet.攻击伤害);

        private void 受到伤害(float amount) => Hits.Add(amount);

        private void 受到治疗(float amount) => Heals.Add(amount);
    }
}
