namespace Pelomar.Content;

/// <summary>
/// The kinds of enemy. They march on the base car, whose taunt covers the field, until something nearer hurts or
/// taunts them. In battle they have 60% of the health given here, and 25% more health and attack for each level.
/// </summary>
public static class EnemyArchetypes
{
    /// <summary>Reaches the base car's middle from beside one of its corners.</summary>
    public const float MeleeRange = 1.7f;

    /// <summary>A member of a wave, drawn as enemies/&lt;name&gt;.</summary>
    /// <param name="loot">How many coins it leaves, on average and up to 1; power comes with them.</param>
    public static Template Enemy(string name, int id, float loot, Action<SceneObject> recipe) =>
        Offspring(name, id, enemy => recipe(enemy
            .With<词条_4_敌人死亡统计>()
            .With<模块_击杀数增加>()
            .With<模块_解锁敌人图鉴>()
            .Leaves(loot, Pickups.掉落_货币小)
            .Leaves(loot * Economy.PowerPerLoot, Pickups.动力)));

    /// <summary>An enemy that another one brings, so that no wave waits for it and it leaves nothing.</summary>
    public static Template Offspring(string name, int id, Action<SceneObject> recipe)
    {
        // Every copy runs the recipe, so the drawing's name is put together once.
        var drawing = $"enemies/{name}";
        return new Template(name, enemy => recipe(enemy.Foe(id, Sprite.Named(drawing)).HealthBar(Effects.Blood)))
            .ListedAsEnemy(id);
    }

    extension(SceneObject enemy)
    {
        /// <summary>A walking thing on the plants' side.</summary>
        public SceneObject Foe(int id, Sprite drawing) => enemy
            .Living(id, 阵营.敌方, 单位类型枚举.地面单位, drawing, Gait.Walks, Entrance.Pops)
            .Roles(单位定位枚举.敌人)
            .Speed(1.5f)
            .With<模块_难度等级>()
            .With<模块_敌人状态机>()
            .With<模块_单位音效控制>(sounds => (sounds.受伤音效, sounds.死亡音效) = (Sounds.Hit, Sounds.EnemyDeath))
            .With<FigureFeedback>(feedback => feedback.Remains = Effects.植物残骸);

        public SceneObject Bites(float damage, float perSecond = 0.8f) => enemy.Attack(damage, perSecond, MeleeRange, Bullets.挥击);

        /// <summary>Cannot be hurt at first, and is seen faintly until it can.</summary>
        public SceneObject Burrowed(float seconds) => enemy
            .With<模块_基本属性>(core => core.是否无敌 = true)
            .With<词条_100157_延迟取消无敌>(surfacing => surfacing.时间 = seconds)
            .Playing(new Clip(seconds)
                .Set<SpriteRenderer>(Figures.Drawing, Curve.Linear((0.9f, 0.45f), (1f, 1f)), (look, share) => look.Opacity = share));

        /// <summary>Stands still to shoot.</summary>
        public SceneObject Shoots(float damage, float perSecond, float range, Template projectile) =>
            enemy.Attack(damage, perSecond, range, projectile, Sounds.Spit).With<词条_100031_远程停住>();
    }
}
