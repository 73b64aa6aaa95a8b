namespace Pelomar.Gameplay;

/// <summary>Every battle level entered outside an event gives a power-reactor level and a fifth more damage.</summary>
public sealed class 词条_100198_材料充能() : SceneEntryPerk(100198, "材料充能")
{
    private const float Damage = 0.2f;

    protected override void Entered()
    {
        var run = 总结;
        if (run.地图存档.是否位于事件 || 场景ID < FirstBattle)
        {
            return;
        }

        run.获得动力炉(1);
        Partners.Find<全局加成>()?.全局攻击伤害加成 += Damage;
    }
}
