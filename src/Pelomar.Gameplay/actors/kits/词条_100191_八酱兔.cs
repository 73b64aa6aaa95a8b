namespace Pelomar.Gameplay;

/// <summary>The gun speeds up with every shot until it overheats; the skill calls in four waves of commandos.</summary>
public sealed class 词条_100191_八酱兔() : SummoningSkill(30f)
{
    private const float TopSpeed = 26f;
    private const int CanId = 26;

    public float 攻速百分比加成 = 0.04f;

    /// <summary>Every summon also pulls the cans on the field to the hero.</summary>
    public bool 是否兔子蹬鹰;

    [Authored] public Template 烟花 = null!;

    public float 累计攻击速度加成;

    protected override void 技能实现()
    {
        if (召唤物数量 != 4)
        {
            return;
        }

        烟花.Create(Position);
        CallWaves(0.3f, 0.4f, 0.5f, 0.6f);
    }

    protected override SceneObject? 召唤单位(Template 单位)
    {
        if (是否兔子蹬鹰)
        {
            召唤罐头();
        }

        return base.召唤单位(单位);
    }

    private void 召唤罐头() => Gather(CanId);

    private void 攻击发动()
    {
        var change = 攻击属性.当前攻击速度 < TopSpeed ? 攻速百分比加成 : -累计攻击速度加成;
        攻击属性.变化百分比攻击速度 += change;
        累计攻击速度加成 += change;
        if (change > 0f)
        {
            攻击属性.运算攻击速度();
        }
    }

    private void 单发() => 攻击.攻击实现();

    private void 词条删除() => Detach();
}
