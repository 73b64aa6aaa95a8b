namespace Pelomar.Gameplay;

/// <summary>Lets a control save the run.</summary>
public sealed class 手动存档 : Component
{
    public void 存档() => Partners.Find<总结脚本>()?.保存单局存档();
}
