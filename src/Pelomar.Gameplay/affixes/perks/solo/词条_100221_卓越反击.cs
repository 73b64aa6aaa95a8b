namespace Pelomar.Gameplay;

/// <summary>
/// Every fifth hit taken adds 2% reflect and every fifth heal 2 block, for good. The onion crab also regenerates 10 more.
/// </summary>
public sealed class 词条_100221_卓越反击() : Perk(100221, "卓越反击", AffixFlags.Default)
{
    public int 受伤计数;
    public int 治疗计数;

    private const int RegeneratingUnit = 163;
    private const float Regeneration = 10f;
    private const int Times = 5;
    private const float ReflectStep = 0.02f;
    private const float BlockStep = 2f;

    protected override void Apply()
    {
        管理器?.收到词条(数据);
        if (基本属性.ID == RegeneratingUnit)
        {
            增加基本属性(Owner, 基本属性枚举.生命再生, Regeneration);
        }
    }

    // What reaches a fallen unit on its way out, as the ticks of a poison that it still carries, is not a hit: the
    // body still turns blows back while it lies there, and would do so ever harder.
    private void 受到伤害()
    {
        if (基本属性.HasDied)
        {
            return;
        }

        if (++受伤计数 >= Times)
        {
            基本属性.变化反伤值 += ReflectStep;
            基本属性.运算反伤值();
            受伤计数 = 0;
        }
    }

    private void 治疗出现(float amount)
    {
        if (++治疗计数 >= Times)
        {
            基本属性.变化格挡值 += BlockStep;
            基本属性.运算格挡值();
            治疗计数 = 0;
        }
    }
}
