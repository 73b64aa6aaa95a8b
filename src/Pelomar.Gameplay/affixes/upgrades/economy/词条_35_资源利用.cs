namespace Pelomar.Gameplay;

/// <summary>One placement in five brings back its whole cost in power.</summary>
public sealed class 词条_35_资源利用() : Affix(35, "资源利用")
{
    public float 概率 = 0.2f;

    protected override void Apply() => 返利();

    private void 返利()
    {
        if (OnOwnersSide && Chance.Game.Value() <= 概率)
        {
            事件管理器_战斗.触发_获得动力(基本属性.花费);
        }
    }
}
