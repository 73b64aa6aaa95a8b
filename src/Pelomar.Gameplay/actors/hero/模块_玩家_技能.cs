namespace Pelomar.Gameplay;

/// <summary>The plain skill: letting go of the key launches one object from the muzzle.</summary>
public sealed class 模块_玩家_技能() : CooldownSkill(5f)
{
    [Authored] public Template 技能物体 = null!;
    public SoundSource? 右键音效;

    public SceneObject? 生成技能;

    protected override void 技能按键触发()
    {
    }

    protected override void 抬起按键() => 释放技能();

    protected override void OnCooledDown() => 常用函数.播放音效("SFX_战斗_通用技能冷却完成");

    protected override void 技能实现()
    {
        生成技能 = 攻击.Launch(技能物体);
        TrySend(消息.右键技能发动);
        生成技能.Send(消息.攻击者传递, Owner);
        右键音效?.Play();
    }
}
