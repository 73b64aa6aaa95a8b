namespace Pelomar.Gameplay;

/// <summary>A crit deals plain damage and sets its target burning instead.</summary>
public sealed class 词条_26_幸运666() : ShotEditAffix(26, "幸运666", critsOnly: true)
{
    public readonly 状态类 造成的状态 = 状态类.Of(状态枚举.灼烧, new Vector4(10f, 0.2f, 0.2f, 0.2f), 2f);

    protected override void Edit(模块_伤害精灵 shot)
    {
        shot.伤害数据.造成状态.Add(造成的状态);
        shot.伤害数据.暴击倍率 = 0f;
    }
}
