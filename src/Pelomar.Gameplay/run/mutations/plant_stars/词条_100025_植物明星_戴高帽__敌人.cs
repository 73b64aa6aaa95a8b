namespace Pelomar.Gameplay;

/// <summary>A walking enemy in a tall hat strides 15% faster.</summary>
public sealed class 词条_100025_植物明星_戴高帽__敌人 : Trait
{
    protected override void OnStart()
    {
        if (Get<模块_基本属性>()?.单位类型 == 单位类型枚举.地面单位)
        {
            增加移动属性(Owner, 移动属性枚举.百分比移动速度, 0.15f);
        }
    }
}
