/*
 * Appends one status object, shared by all this affix's shots, to each shot's hit data.
 */
namespace Pelomar.Gameplay;

/// <summary>Every shot poisons for 10 seconds.</summary>
public sealed class 词条_290_致命毒针() : ShotEditAffix(290, "致命毒针")
{
    public readonly 状态类 造成的状态 = 状态类.Of(状态枚举.中毒, new Vector4(5f, 0f, 0f, 0f), 10f);

    protected override void Edit(模块_伤害精灵 shot) => shot.伤害数据.造成状态.Add(造成的状态);
}
