namespace Pelomar.Gameplay;

/// <summary>A warrior heals 3% of its health cap with each kill.</summary>
public sealed class 词条_100121_击杀回复百分比生命值() : Affix(100121, "击杀回复百分比生命值")
{
    public float 百分比生命值加成 = 0.03f;

    private void 击杀判断()
    {
        if (基本属性.单位分类 == 单位分类枚举.战士)
        {
            Send(消息.受到治疗, 基本属性.当前生命值上限 * 百分比生命值加成);
        }
    }
}
