namespace Pelomar.Gameplay;

/// <summary>Turns its enemy into an elite with one of nine challenges, while the older map's switch is on.</summary>
public sealed class 精英怪 : UnitComponent
{
    public int 难度参数;
    public bool 难度开关;

    protected override void OnStart()
    {
        获取挑战();
        实现挑战参数();
    }

    public void 获取挑战()
    {
        var map = Partners.Get<随机地图控制>();
        (难度参数, 难度开关) = (map.当前战斗高难度参数, map.当前难度开关);
    }

    public void 实现挑战参数()
    {
        if (!难度开关)
        {
            return;
        }

        (string Name, Action Apply)[] challenges =
        [
            ("血量", 挑战1_血量),
            ("速度", 挑战2_速度),
            ("攻击力", 挑战3_攻击力),
            ("死亡自爆", 挑战4_死亡自爆),
            ("自我回血", 挑战5_自我回血),
            ("敌人免疫中毒效果", 挑战6_免疫中毒效果),
            ("格挡", 挑战7_格挡),
            ("反甲", 挑战8_反甲),
            ("每秒增加攻击力", 挑战9_每秒增加攻击力),
        ];
        if (难度参数 < 0 || 难度参数 >= challenges.Length)
        {
            return;
        }

        Log.Info(challenges[难度参数].Name);
        challenges[难度参数].Apply();
    }

    // Its cap grows by its base health, which fills it: health set above the cap fell back to it at the next
    // recompute, so the elite came with no more health than any other enemy.
    private void 挑战1_血量()
    {
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.百分比生命上限, 1f);
        Owner.LocalScale *= 1.2f;
    }

    private void 挑战2_速度()
    {
        移动属性?.移动速度 += 1f;
        移动属性?.当前移动速度 += 1f;
        基本属性.当前生命值 = 基本属性.生命值 * 0.8f;
        Owner.LocalScale *= 0.6f;
    }

    // Its base attack doubles, and its share doubles that again: a current attack set on its own fell back to twice the
    // old one at the next recompute.
    private void 挑战3_攻击力()
    {
        攻击属性?.攻击力 *= 2f;
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 1f);
        Owner.GetInChildren<SpriteRenderer>()?.Colour = new Colour(0.7f, 0.35f, 0.35f, 1f);
    }

    private void 挑战4_死亡自爆() => Owner.Add<词条_13_滚动仙人掌自爆>();

    private void 挑战5_自我回血() => Every(0f, 1f, 自我回血);

    private void 挑战6_免疫中毒效果()
    {
        if (抗性属性?[状态枚举.中毒] is { } poison)
        {
            poison.默认效果抗性 = poison.当前效果抗性 = poison.默认时间抗性 = poison.当前时间抗性 = 1f;
        }
    }

    private void 挑战7_格挡()
    {
        基本属性.格挡值 += 10f;
        基本属性.当前格挡值 += 10f;
    }

    private void 挑战8_反甲() => Owner.Add<词条_100039_敌人反伤>();

    private void 挑战9_每秒增加攻击力() => Every(0f, 10f, 增加攻击力);

    private void 自我回血() => Send(消息.受到治疗, 40f);

    private void 增加攻击力()
    {
        攻击属性?.攻击力 += 2f;
        攻击属性?.当前攻击力 += 2f;
    }
}
