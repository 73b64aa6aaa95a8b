namespace Pelomar.Gameplay;

/// <summary>
/// A nest hatches 4 seconds sooner, with one fewer room above two; a dying guard leaves a random blast, which in co-op
/// is always the same one so that both sides agree.
/// </summary>
public sealed class 词条_100015_不稳定化合物_巢穴() : Affix(100015, "不稳定化合物_巢穴")
{
    private const float Sooner = 4f;

    public 词条_100009_巢穴类召唤? 巢穴召唤;
    public int 随机值;

    protected override void Apply()
    {
        巢穴召唤 = Get<词条_100009_巢穴类召唤>();
        After(0.01f, 增加属性);
    }

    private void 增加属性()
    {
        if (基本属性.单位分类 != 单位分类枚举.巢穴)
        {
            return;
        }

        if (巢穴召唤 is { 召唤物上限: > 2 })
        {
            Send(消息.召唤物上限加成, -1);
        }

        // A nest's troop counts as a nest too, and has no hatching to hurry.
        TrySend(消息.进程加快, Sooner);
    }

    private void 死亡触发()
    {
        if (基本属性.单位分类 != 单位分类枚举.守卫)
        {
            return;
        }

        var blast = 预制体.爆炸_固定伤害200;
        if (!Coop.IsOnline)
        {
            随机值 = Chance.Game.Range(0, 6);
            blast = 随机值 switch
            {
                0 => 预制体.爆炸_固定伤害200,
                1 => 预制体.回复爆炸_固定回复99999,
                2 => 预制体.爆炸_水爆炸10,
                3 => 预制体.爆炸_闪光爆炸,
                4 => 预制体.爆炸_震荡核弹,
                _ => 预制体.爆炸_固定伤害100,
            };
        }

        Summon(blast);
    }
}
