namespace Pelomar.Gameplay;

/// <summary>Every shot bursts where it strikes, dealing its hit to all around; each shot costs the unit 20 health.</summary>
public sealed class 词条_22_裂变核心() : Affix(22, "裂变核心")
{
    private const float SelfDamage = 20f;

    public int 触发次数 = 1;
    public int 当前触发次数;

    private void 攻击发动()
    {
        当前触发次数++;
        if (当前触发次数 >= 触发次数)
        {
            if (攻击模块?.LastShot is { } shot)
            {
                shot.触发召唤物.Add(预制体.爆炸_继承伤害);
                shot.伤害数据.是否爆炸 = true;
            }

            当前触发次数 = 0;
        }

        TrySend(消息.受到伤害, SelfDamage);
    }
}
