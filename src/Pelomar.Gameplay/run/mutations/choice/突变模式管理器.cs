/*
 * Supplies the shared switch logic with the weekly mutation's toggle, its unlock condition and the
 * saved on/off setting.
 */
namespace Pelomar.Gameplay;

/// <summary>The switch of the weekly mutation.</summary>
public sealed class 突变模式管理器 : MutationSwitch
{
    public 内容解锁数据模板? 突变模式解锁条件;
    [Authored] public Toggle 勾选_突变模式 = null!;

    protected override Toggle Switch => 勾选_突变模式;

    protected override 内容解锁数据模板? Condition => 突变模式解锁条件;

    protected override bool WasOn => 全局存档.配置_开启突变模式;
}
