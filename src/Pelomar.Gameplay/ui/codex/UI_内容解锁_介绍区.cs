namespace Pelomar.Gameplay;

/// <summary>Puts the chosen unit of the codex on a stage, alive, with its name and story.</summary>
public sealed class UI_内容解锁_介绍区 : Component
{
    private const string DropTag = "掉落物";

    [Authored] public SceneObject 单位放置位置 = null!;
    public SceneObject? 单位实例;
    public Label? 名称文本;
    public Label? 介绍文本;

    public void 传入单位(int 单位id号)
    {
        if (Partners.单位库.获取单位(单位id号) is not { } template)
        {
            return;
        }

        var unit = template.Specimen.Require<模块_基本属性>();
        名称文本?.Text = unit.名称();
        介绍文本?.Text = unit.说明();
        ClearStage();

        // The stage is no battle, yet the power pool still holds what the last battle left in it: a unit built from
        // the pool would grow from that, and earn the achievements of a full one.
        模块_玩家_动力.当前动力 = 0f;
        单位实例 = template.Create(单位放置位置.Position);
    }

    /// <summary>Takes away the unit on show with whatever it has hatched or dropped.</summary>
    public void ClearStage()
    {
        单位实例?.Destroy();
        单位实例 = null;
        foreach (var unit in SceneObject.FindAll<模块_基本属性>().Where(unit => unit.初始阵营 is 阵营.友方 or 阵营.敌方))
        {
            unit.Owner.Destroy();
        }

        SceneObject.FindAllTagged(DropTag).DestroyAll();
    }
}
